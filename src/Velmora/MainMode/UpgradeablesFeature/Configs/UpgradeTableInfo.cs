/*
 * Sorts the configured levels by number and answers lookups by position and by level from that one
 * sorted list.
 */
using System.Collections;

namespace Velmora.MainMode.UpgradeablesFeature.Configs;

/// <summary>A table as a configuration lists it: in any order, each level once.</summary>
public class UpgradeTableInfo<TLevel> : IUpgradeTableInfo<TLevel>
    where TLevel : UpgradeLevelInfo
{
    public List<TLevel> upgrades = [];

    public int Count => ByLevel.Count;

    /// <summary>
    /// Built at first use, so later changes to upgrades go unseen. A level listed twice makes
    /// ToDictionary throw.
    /// </summary>
    private SortedList<int, TLevel> ByLevel => field ??= new(upgrades.ToDictionary(entry => entry.level));

    /// <summary>
    /// With levels 5, 1 and 3 configured, index 1 gives level 3.
    /// </summary>
    public TLevel this[int index] => ByLevel.GetValueAtIndex(index);

    public bool HasLevel(int level) => ByLevel.ContainsKey(level);

    public TLevel GetUpgrade(int level) => ByLevel[level];

    public IEnumerator<TLevel> GetEnumerator() => ByLevel.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
