using Velmora.MainMode.UpgradeablesFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Providers;

namespace Velmora.MainMode.UpgradeablesFeature.Components;

/// <summary>Something whose next level can be bought.</summary>
[Prototype("Upgradeable", "Default")]
public struct UpgradeableComponent
{
    /// <summary>The upgrade's id in its feature's configuration.</summary>
    public string id;
    public int currentLevel;
    public IUpgradeTableInfo<UpgradeLevelInfo> upgradeTable;
}

/// <summary>The level has been set. The entity's feature applies its stat, calls back and removes this.</summary>
public struct ApplyUpgradeRequest
{
    public Action? completedCallback;
}

/// <summary>How the upgrade screens see the entity.</summary>
public struct UpgradeableInfoProviderContainer
{
    public UpgradeableEntityInfoProvider provider;
}
