namespace Velmora.MainMode.Fishes.Configs;

/// <summary>World units, seconds and degrees. Keep each speed below 0.44 of its turning speed in radians, or fish circle their target.</summary>
public struct FishesConfig
{
    public float idleSpeed;
    public float rotationSpeed;
    public float runawaySpeed;
    public float runawayRotationSpeed;
    public float runawayMaxTime;

    /// <summary>A zone is alive while the hero is this near to its rim.</summary>
    public float spawnDistance;
    public float runawayStartDistance;
    public float runawayStopDistance;

    /// <summary>How long an unseen fish of a quiet zone lives on.</summary>
    public float despawnDelay;

    /// <summary>How far straight away from the raft a fleeing fish aims.</summary>
    public float runawayTargetDistance;

    /// <summary>The width of the cone of other directions that it tries where that is land.</summary>
    public float runawayAngle;

    /// <summary>By the fish's valuable id.</summary>
    public Dictionary<string, float> catchingTime;
}
