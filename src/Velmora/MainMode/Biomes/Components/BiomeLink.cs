namespace Velmora.MainMode.Biomes.Components;

/// <summary>Ties a quest or a map pointer to the biome in which its target lies.</summary>
[Prototype("BiomeLink", "Biomes")]
public struct BiomeLink
{
    public string biomeId;
}
