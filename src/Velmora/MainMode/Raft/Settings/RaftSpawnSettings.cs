namespace Velmora.MainMode.Raft.Settings;

/// <summary>Where the raft is put when the hero boards, and how much room it needs there.</summary>
public sealed record RaftSpawnSettings
{
    public Vector3 ColliderOffset { get; init; }

    /// <summary>The room that it needs, in multiples of its size.</summary>
    public float SizeFactor { get; init; } = 1.1f;

    /// <summary>From the hero to the raft's centre.</summary>
    public float SpawnDistance { get; init; } = 4;

    /// <summary>The world height of the water line.</summary>
    public float SpawnHeight { get; init; } = -2;
}
