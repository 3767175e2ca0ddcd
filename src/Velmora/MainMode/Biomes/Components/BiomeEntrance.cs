using Velmora.MainMode.Biomes.View;

namespace Velmora.MainMode.Biomes.Components;

/// <summary>A sea gate.</summary>
[Prototype("BiomeEntrance", "Biomes")]
public struct BiomeEntrance
{
    /// <summary>The biome that it leads into.</summary>
    public string biomeId;

    public BiomeEntranceView view;
}
