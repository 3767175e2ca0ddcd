/*
 * Pairs a pier's id with its capacity upgrade, from which CentralPierAPI builds an unbuilt pier's
 * row.
 */
using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.Buildings.CentralPier.Configs;

public sealed class CentralPierOneConfig
{
    public string id = "";
    public UpgradeInfo<CentralPierUpgradeLevelInfo> capacityUpgrade = new();
}
