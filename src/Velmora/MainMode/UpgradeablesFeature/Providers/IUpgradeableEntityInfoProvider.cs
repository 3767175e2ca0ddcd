using Velmora.MainMode.UpgradeablesFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Settings;

namespace Velmora.MainMode.UpgradeablesFeature.Providers;

/// <summary>What one row of an upgrade screen shows.</summary>
public interface IUpgradeableEntityInfoProvider
{
    string Id { get; }
    UpgradeSettings UpgradeSettings { get; }
    int CurrentLevel { get; }
    IUpgradeTableInfo<UpgradeLevelInfo> UpgradeTable { get; }

    /// <summary>Not alive while there is nothing to upgrade.</summary>
    Entity Entity { get; }

    /// <summary>A bought level has been applied.</summary>
    event Action<IUpgradeableEntityInfoProvider>? OnUpgraded;
}
