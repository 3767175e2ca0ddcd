using Platform.Drawing;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Land;

namespace Velmora.Content.Islands.Builders;

internal static class LandBuilder
{
    // Each maker keeps lists of vertices as long as its longest mesh: a few cores give most of the speed for little of
    // the memory.
    private static readonly SemaphoreSlim Makers = new(2);

    public static SceneObject Isle(Biome biome, Isle isle, Task<SurfaceMeshes>? prepared = null) =>
        new(isle.Id) { GroundBuilder.Build(biome.ModelOf(isle).Outline), Surface(biome, isle, prepared) };

    /// <summary>All that is seen of a plot, about its centre: the land, its scenery and what stands on its spots.</summary>
    /// <param name="prepared">The meshes, if they were started with <see cref="PrepareAhead"/>.</param>
    public static SceneObject Surface(Biome biome, Plot plot, Task<SurfaceMeshes>? prepared = null)
    {
        var meshes = prepared?.GetAwaiter().GetResult() ?? Prepare(biome, plot)();
        var surface = new SceneObject("Surface")
        {
            biome.ModelOf(plot).BuildLand(meshes.Cover),
            ChunkModel.BuildTint(meshes.Tint),
            SceneryBuilder.Merged(meshes.Decor, meshes.Scenery),
        };
        surface.Furnish(biome, plot.Spots, Levels.Ground);
        return surface;
    }

    /// <summary>
    /// Reads, on the game's thread, what the plot shares with others, and gives the making of its meshes out of that
    /// alone, which may run on any thread: they are most of the cost of a surface.
    /// </summary>
    private static Func<SurfaceMeshes> Prepare(Biome biome, Plot plot)
    {
        var (model, hasRoom, cover) = (biome.ModelOf(plot), Wilds.RoomOn(biome, plot), plot.Flora.Cover());
        DecorSpot[] decor = [.. plot.Spots.OfType<DecorSpot>(), .. Wilds.Shrubs(biome, plot)];
        foreach (var spot in decor)
            _ = spot.Decor.Mesh;
        _ = model.Heartland;
        return () =>
        {
            // Made here, it is kept by the model for the land.
            _ = model.Ground;
            return new(
                decor,
                model.Cover(point => !hasRoom(point, 0), cover),
                model.Tint(plot.Flora.Tint),
                SceneryBuilder.Quarters(decor)
            );
        };
    }

    /// <summary>Makes a plot's meshes on another core, for a <see cref="Surface"/> built soon after.</summary>
    public static Task<SurfaceMeshes> PrepareAhead(Biome biome, Plot plot)
    {
        var make = Prepare(biome, plot);
        return Task.Run(async () =>
        {
            await Makers.WaitAsync();
            try
            {
                return make();
            }
            finally
            {
                Makers.Release();
            }
        });
    }

    /// <param name="Decor">The scenery's spots, shrubs included.</param>
    /// <param name="Cover">The ground cover, in quarters.</param>
    /// <param name="Scenery">The scenery merged, in quarters.</param>
    public sealed record SurfaceMeshes(DecorSpot[] Decor, Mesh[] Cover, Mesh Tint, Mesh[] Scenery);
}
