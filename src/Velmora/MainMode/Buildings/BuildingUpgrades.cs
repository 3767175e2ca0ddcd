using Velmora.MainMode.UpgradeablesFeature;
using Velmora.MainMode.UpgradeablesFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Providers;
using Velmora.MainMode.UpgradeablesFeature.Settings;

namespace Velmora.MainMode.Buildings;

/// <summary>The upgrade rows of buildings, whatever their kind.</summary>
public static class BuildingUpgrades
{
    /// <summary>Gives a building its table and its row, and returns its level's entry.</summary>
    public static TLevel Attach<TLevel>(Entity building, UpgradeInfo<TLevel> upgrade, UpgradeSettings presentation)
        where TLevel : UpgradeLevelInfo
    {
        var level = UpgradeableUtils.NearestLevel(
            building.GetComponent<UpgradeableComponent>().currentLevel,
            upgrade.upgradeTable
        );
        building.GetComponent<UpgradeableComponent>() = new()
        {
            id = upgrade.id,
            currentLevel = level,
            upgradeTable = upgrade.upgradeTable,
        };
        var row = new UpgradeableEntityInfoProvider
        {
            Id = upgrade.id,
            UpgradeSettings = presentation,
            Entity = building,
        };
        building.AddOrReplace(new UpgradeableInfoProviderContainer { provider = row });
        return upgrade.upgradeTable.GetUpgrade(level);
    }

    public static IUpgradeableEntityInfoProvider RowOf(Entity building) =>
        building.GetComponent<UpgradeableInfoProviderContainer>().provider;

    /// <summary>The row, at level 0, of a building that does not stand here.</summary>
    public static IUpgradeableEntityInfoProvider Unbuilt<TLevel>(
        UpgradeInfo<TLevel> upgrade,
        UpgradeSettings presentation
    )
        where TLevel : UpgradeLevelInfo =>
        new StubUpgradeableEntityInfoProvider
        {
            Id = upgrade.id,
            UpgradeSettings = presentation,
            UpgradeTable = upgrade.upgradeTable,
        };

    /// <summary>The rows of the working buildings of a kind, and then those of the others that are not among them.</summary>
    public static IReadOnlyList<IUpgradeableEntityInfoProvider> List<TKind>(
        DataWorld world,
        IEnumerable<IUpgradeableEntityInfoProvider> others
    )
        where TKind : struct
    {
        using var working = world.Select<TKind>().With<UpgradeableInfoProviderContainer>().With<InitializedTag>();
        return [.. working.ToEntitiesEnumerable().Select(RowOf).Concat(others).DistinctBy(row => row.Id)];
    }
}
