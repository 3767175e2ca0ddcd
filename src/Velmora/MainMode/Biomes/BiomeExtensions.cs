using Velmora.MainMode.Biomes.Data;

namespace Velmora.MainMode.Biomes;

public static class BiomeExtensions
{
    extension(DataWorld world)
    {
        /// <summary>The id of the biome that the hero is in, or is sailing into.</summary>
        public string CurrentBiome => world.OneData<BiomeSaveData>().currentBiome;
    }
}
