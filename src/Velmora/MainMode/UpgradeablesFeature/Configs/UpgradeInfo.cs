namespace Velmora.MainMode.UpgradeablesFeature.Configs;

/// <summary>One upgrade in a feature's configuration.</summary>
public class UpgradeInfo<TLevel>
    where TLevel : UpgradeLevelInfo
{
    public string id = "";
    public UpgradeTableInfo<TLevel> upgradeTable = new();
}
