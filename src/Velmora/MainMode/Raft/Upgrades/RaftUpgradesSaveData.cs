using System.Text.Json.Serialization;

namespace Velmora.MainMode.Raft.Upgrades;

public struct RaftUpgradesSaveData
{
    /// <summary>The finished ones.</summary>
    [JsonPropertyName("upgrades")]
    public HashSet<string> activeUpgrades;

    /// <summary>The one that is being paid for, if any.</summary>
    [JsonPropertyName("current")]
    public string? currentUpgrade;

    /// <summary>How much of its price is paid.</summary>
    public int? progress;

    public readonly bool IsUnderWay(string upgradeId) => currentUpgrade == upgradeId && progress is not null;
}
