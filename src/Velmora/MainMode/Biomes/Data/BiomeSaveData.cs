namespace Velmora.MainMode.Biomes.Data;

/// <summary>Which biome the hero is in: a one-data record, and the saved value too.</summary>
public struct BiomeSaveData
{
    public string currentBiome;
}
