using Velmora.Game.Common.Save;
using Velmora.MainMode.UpgradeablesFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.UpgradeablesFeature;

/// <summary>Moves upgradeables between levels. What a level does is up to the feature that owns the entity.</summary>
public static class UpgradeableUtils
{
    private const int NoLevel = -1;

    /// <inheritdoc cref="TryGetNextLevel(int, IUpgradeTableInfo{UpgradeLevelInfo}, out int)"/>
    public static bool TryGetNextLevel(Entity entity, out int level)
    {
        var upgradeable = entity.GetComponent<UpgradeableComponent>();
        return TryGetNextLevel(upgradeable.currentLevel, upgradeable.upgradeTable, out level);
    }

    /// <summary>The lowest level of the table above the current one, or -1.</summary>
    public static bool TryGetNextLevel(int currentLevel, IUpgradeTableInfo<UpgradeLevelInfo> table, out int level)
    {
        for (var i = 0; i < table.Count; i++)
        {
            level = table[i].level;
            if (level > currentLevel)
                return true;
        }

        level = NoLevel;
        return false;
    }

    /// <summary>Where a saved level stands in a table that may have changed: the highest not above it, else the lowest.</summary>
    public static int NearestLevel(int savedLevel, IUpgradeTableInfo<UpgradeLevelInfo> table) =>
        (table.LastOrDefault(entry => entry.level <= savedLevel) ?? table[0]).level;

    /// <summary>A saved level held to the levels of its table; as it stands when there is no table to hold it to.</summary>
    public static int? SavedLevel(
        SaveRange range,
        string name,
        int? level,
        IUpgradeTableInfo<UpgradeLevelInfo>? table
    ) =>
        level is { } saved && table is { Count: > 0 }
            ? range.Level(name, saved, table[0].level, table[^1].level)
            : level;

    public static bool IsUpgradeable(Entity entity) => entity.With<UpgradeableComponent>();

    public static bool IsUpgradedToMaxLevel(Entity entity) => !TryGetNextLevel(entity, out _);

    public static bool IsUpgradedToMaxLevel(int currentLevel, IUpgradeTableInfo<UpgradeLevelInfo> table) =>
        !TryGetNextLevel(currentLevel, table, out _);

    /// <summary>Sets the level at once, and asks the owner to apply its stat and then call back.</summary>
    public static void ApplyUpgrade(Entity entity, int level, Action? completedCallback)
    {
        entity.GetComponent<UpgradeableComponent>().currentLevel = level;
        entity.AddOrReplace(new ApplyUpgradeRequest { completedCallback = completedCallback });
    }

    /// <summary>Restores a saved level: nothing is charged or announced.</summary>
    public static void InitialUpgrade(Entity entity, int level) => ApplyUpgrade(entity, level, null);

    /// <summary>Moves to the next level, free of charge. The entity's provider announces it after the callback.</summary>
    public static void Upgrade(Entity entity, Action? completedCallback)
    {
        if (!TryGetNextLevel(entity, out var level))
        {
            Log.Error($"Entity '{entity.Id}' has no more upgrades available");
            return;
        }

        if (entity.HasComponent<UpgradeableInfoProviderContainer>())
            completedCallback += entity.GetComponent<UpgradeableInfoProviderContainer>().provider.RiseOnUpgradedEvent;
        ApplyUpgrade(entity, level, completedCallback);
    }
}
