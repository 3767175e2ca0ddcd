namespace Velmora.MainMode.Raft.Fishing.View;

/// <summary>The circle round the raft in which fish bite. Delays are seconds of game time.</summary>
public sealed class FishingCircleSettings
{
    public required float radius;
    public float startFishingDelay = 0.5f;
    public float endFishingDelay = 0.5f;

    /// <summary>How long the circle stays away after a catch.</summary>
    public float delayWhenCatching = 0.4f;

    public required SceneObject CircleCenter { get; init; }

    public Vector3 Center => CircleCenter.Position;
}
