using Platform.Assets;

namespace Velmora.Battle.DungeonsFeature.Settings;

/// <summary>One dungeon, as its entrance names it.</summary>
public sealed class DungeonSettings
{
    public required string dungeonId;
    public required ObjectTemplate dungeonPrefab;

    /// <summary>Seconds from the hero's death to his return to the island.</summary>
    public required float autoResurrectionTime;

    /// <summary>Seconds for which a revived hero takes no harm.</summary>
    public required float invulnerabilityDuration;

    /// <summary>
    /// Small pieces of work that make ahead, one a frame on the island, what the first visit would otherwise make
    /// while the hero waits at the door. Enumerated only when the warming begins.
    /// </summary>
    public IEnumerable<Action> warmup = [];
}
