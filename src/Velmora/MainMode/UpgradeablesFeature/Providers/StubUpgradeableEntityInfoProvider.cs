using Velmora.MainMode.UpgradeablesFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Settings;

namespace Velmora.MainMode.UpgradeablesFeature.Providers;

/// <summary>The row of something that is not there yet, such as a worker who has not been hired.</summary>
public sealed class StubUpgradeableEntityInfoProvider : IUpgradeableEntityInfoProvider
{
    public event Action<IUpgradeableEntityInfoProvider>? OnUpgraded
    {
        add { }
        remove { }
    }

    public required string Id { get; init; }
    public required UpgradeSettings UpgradeSettings { get; init; }
    public required IUpgradeTableInfo<UpgradeLevelInfo> UpgradeTable { get; init; }
    public int CurrentLevel { get; init; }

    public Entity Entity => default;
}
