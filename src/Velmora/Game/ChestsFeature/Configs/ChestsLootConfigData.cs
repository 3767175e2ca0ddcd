/*
 * Shapes the chests' config: a drop radius shared by all chests, and for each chest id the
 * components it gets by hero level.
 */
using Platform.Storage;
using Velmora.Utils.Json;

namespace Velmora.Game.ChestsFeature.Configs;

public struct ChestsLootConfigData
{
    public float dropRadius;

    [ReadWith(typeof(ListWithIdsConverter<ChestConfig>))]
    public Dictionary<string, ChestConfig> chests;
}

public sealed class ChestConfig
{
    public string id = "";

    /// <summary>By the hero's least level.</summary>
    public SortedDictionary<int, ChestLevelConfig> levels = [];
}

public sealed class ChestLevelConfig
{
    /// <summary>
    /// Kept as raw strings until ChestLootInitSystem passes them to ComponentsCreator.
    /// </summary>
    [ReadWith(typeof(RawComponentsConverter))]
    public Dictionary<string, string> components = [];
}
