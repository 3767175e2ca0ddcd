using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Land;

namespace Velmora.Content.Islands.Builders;

internal static class LandBuilder
{
    public static SceneObject Isle(Biome biome, Isle isle) =>
        new(isle.Id) { GroundBuilder.Build(biome.ModelOf(isle).Outline), Surface(biome, isle) };

    /// <summary>All that is seen of a plot, about its centre: the land, its scenery and what stands on its spots.</summary>
    public static SceneObject Surface(Biome biome, Plot plot)
    {
        var surface = new SceneObject("Surface") { biome.ModelOf(plot).BuildLand() };
        surface.Furnish(biome, plot.Spots, Levels.Ground);
        return surface;
    }
}
