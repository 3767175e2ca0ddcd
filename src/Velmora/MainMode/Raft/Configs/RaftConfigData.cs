using System.Text.Json.Serialization;

namespace Velmora.MainMode.Raft.Configs;

/// <summary>How the raft handles.</summary>
public struct RaftConfigData
{
    /// <summary>Units a second, for as long as the player steers.</summary>
    [JsonPropertyName("speed")]
    public float maxSpeed;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    /// <summary>The speed lost in a second with the stick released.</summary>
    public float brakingSpeed;

    /// <summary>Seconds that the raft takes to appear and to vanish.</summary>
    public float fadeTime;

    public Dictionary<string, RaftUpgradeInfo> upgrades;
}
