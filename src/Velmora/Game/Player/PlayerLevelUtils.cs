namespace Velmora.Game.Player;

public static class PlayerLevelUtils
{
    /// <summary>The entry of the greatest key not above the level, or the first for a level below them all.</summary>
    public static T GetByLevel<T>(SortedDictionary<int, T> dict, int level) =>
        dict.TakeWhile(entry => entry.Key <= level).DefaultIfEmpty(dict.First()).Last().Value;
}
