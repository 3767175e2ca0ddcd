using System.Text.Json.Serialization;
using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.NPC.Configs;

public sealed class NpcWorkerConfig
{
    /// <summary>Units a second, rowing.</summary>
    public float boatSpeed;

    /// <summary>Units a second, on foot.</summary>
    public float speed;
    public string valuableId = "";

    /// <summary>Whose list of upgrades shows the worker before he has come; every biome's if null.</summary>
    [JsonPropertyName("biome")]
    public string? biomeId;
    public UpgradeInfo<NpcWorkerProductivityUpgradeLevelInfo> productivityUpgrade = new();
    public UpgradeInfo<NpcWorkerBackpackCapacityUpgradeLevelInfo> capacityUpgrade = new();
}
