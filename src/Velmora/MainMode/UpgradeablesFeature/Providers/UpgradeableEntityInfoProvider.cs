/*
 * Reads level and table from the entity's component at each access, so a row built from it shows
 * the present state without copying anything.
 */
using Velmora.MainMode.UpgradeablesFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Settings;

namespace Velmora.MainMode.UpgradeablesFeature.Providers;

/// <summary>The row of a live entity, which keeps it in its <see cref="UpgradeableInfoProviderContainer"/>.</summary>
public sealed class UpgradeableEntityInfoProvider : IUpgradeableEntityInfoProvider
{
    public event Action<IUpgradeableEntityInfoProvider>? OnUpgraded;

    public required string Id { get; init; }
    public required UpgradeSettings UpgradeSettings { get; init; }
    public required Entity Entity { get; init; }

    public int CurrentLevel => Entity.GetComponent<UpgradeableComponent>().currentLevel;

    public IUpgradeTableInfo<UpgradeLevelInfo> UpgradeTable => Entity.GetComponent<UpgradeableComponent>().upgradeTable;

    /// <summary>
    /// UpgradeableUtils.Upgrade appends this to the completion callback, so listeners hear of it
    /// after the stat is applied and the price debited.
    /// </summary>
    public void RiseOnUpgradedEvent() => OnUpgraded?.Invoke(this);
}
