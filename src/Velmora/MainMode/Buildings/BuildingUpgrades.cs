using Velmora.Game.Common.Components;
using Velmora.Game.Common.Save;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Data;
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
        // A worker's upgrade marker comes here too, from another save.
        var saved = building.HasComponent<BuildingComponent>()
            ? LevelInRange(building, upgrade.upgradeTable)
            : building.GetComponent<UpgradeableComponent>().currentLevel;
        var level = UpgradeableUtils.NearestLevel(saved, upgrade.upgradeTable);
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

    /// <summary>
    /// The saved level, or the first for one outside the table: that comes of a damaged save, and taking it would hand
    /// out levels never bought. The saved record is kept aside as it was, and the player told; the record drops the
    /// level, so the next save of the buildings holds it no more.
    /// </summary>
    private static int LevelInRange(Entity building, IUpgradeTableInfo<UpgradeLevelInfo> table)
    {
        var level = building.GetComponent<UpgradeableComponent>().currentLevel;
        var (lowest, highest) = (table[0].level, table[table.Count - 1].level);
        if (level >= lowest && level <= highest)
            return level;

        building
            .World.GetAPI<SaveAPI, SaveModule>()
            .SetAside(
                BuildingAPI.SaveKey,
                $"it gives '{building.BuildingId}' the level {level}, outside {lowest} to {highest}, and the building"
                    + $" starts at level {lowest}."
            );
        building.World.OneData<BuildingsSaveData>().finished[building.BuildingId] = lowest;
        return lowest;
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
