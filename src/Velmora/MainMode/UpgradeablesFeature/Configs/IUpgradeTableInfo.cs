namespace Velmora.MainMode.UpgradeablesFeature.Configs;

/// <summary>The levels of an upgrade. As a list it runs from the lowest, so an index is not a level.</summary>
public interface IUpgradeTableInfo<out TLevel> : IReadOnlyList<TLevel>
    where TLevel : UpgradeLevelInfo
{
    bool HasLevel(int level);

    /// <exception cref="KeyNotFoundException">The table lacks that very level.</exception>
    TLevel GetUpgrade(int level);
}
