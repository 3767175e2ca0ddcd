using Velmora.Content.Islands.Layout;

namespace Velmora.Content.Islands;

/// <summary>The whole world. To add an island, add an entry to the table of its biome.</summary>
public static class WorldMap
{
    /// <summary>The starting one first.</summary>
    public static IReadOnlyList<Biome> Biomes { get; } = [Meadow.Biome, Frost.Biome];

    public static Biome BiomeOf(string id) => Biomes.Single(biome => biome.Id == id);

    /// <summary>Every spot of one kind, in all biomes.</summary>
    public static IEnumerable<Placed<T>> All<T>()
        where T : Spot => Biomes.SelectMany(biome => biome.All<T>());
}
