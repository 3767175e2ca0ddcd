using Platform.Storage;
using Velmora.Utils.Json;

namespace Velmora.Game.LootFeature.Configs;

public sealed class LootItemConfig
{
    /// <summary>The payload: "valuableLoot", "equipmentLoot" or "materialLoot", with its JSON.</summary>
    [ReadWith(typeof(RawComponentsConverter))]
    public Dictionary<string, string> components = [];
}
