namespace Velmora.Game.LootFeature.Configs;

/// <summary>One outcome of a drop.</summary>
public sealed class LootVariantConfig
{
    /// <summary>Relative to the other variants of the list.</summary>
    public float weight;

    public List<LootItemConfig> loot = [];
}
