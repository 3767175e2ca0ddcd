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
        var (model, hasRoom) = (biome.ModelOf(plot), Wilds.RoomOn(biome, plot));
        var surface = new SceneObject("Surface")
        {
            model.BuildLand(point => !hasRoom(point, 0), plot.Flora.Cover()),
            model.BuildTint(plot.Flora.Tint),
            SceneryBuilder.Merged([.. plot.Spots.OfType<DecorSpot>(), .. Wilds.Shrubs(biome, plot)]),
        };
        surface.Furnish(biome, plot.Spots, Levels.Ground);
        return surface;
    }
}
