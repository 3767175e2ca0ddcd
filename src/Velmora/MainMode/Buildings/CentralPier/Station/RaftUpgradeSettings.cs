namespace Velmora.MainMode.Buildings.CentralPier.Station;

/// <summary>The timing of the camera's visit to a new part of the raft.</summary>
/// <remarks>Not <see cref="Raft.Upgrades.RaftUpgradeSettings"/>, one upgrade of the raft in its roster.</remarks>
[InjectSo(typeof(CentralPierRaftModule), "RaftUpgradeSettings")]
public sealed class RaftUpgradeSettings
{
    /// <summary>Seconds for each way.</summary>
    public float CameraTransitionDuration { get; init; } = 2;

    /// <summary>Seconds before the part appears, and as many after.</summary>
    public float PauseDuration { get; init; } = 1;
}
