/*
 * Lays out the sea from the biome's bounds: a navigable rectangle, four walls along its sides,
 * rocks, a line of buoys and the biome's own sea spots. The walls and the buoys both follow the
 * same four corners, so they move together when the bounds change.
 */
using Platform.Drawing;
using Platform.Navigation;
using Platform.Physics;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Land;
using Velmora.Content.Models.Scenery;

namespace Velmora.Content.Islands.Builders;

/// <summary>Builds a biome's water: where boats may sail, the walls that end it and what lies on it.</summary>
internal static class SeaBuilder
{
    private const float WallThickness = 2;
    private const float WallHeight = 10;
    private const float BuoySpacing = 8;

    private static readonly Vector2[] BuoyWaterline = [new(0.4f, 0), new(0, 0.4f), new(-0.4f, 0), new(0, -0.4f)];

    public static SceneObject Build(Biome biome)
    {
        var (min, max) = biome.SeaBounds;
        // Listed in order around the rectangle, so that neighbours in the array share a side; the
        // modulo below joins the last to the first.
        Vector2[] corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        var sea = new SceneObject("Sea")
        {
            new NavigationArea { Terrain = Terrain.Water, Footprint = new Footprint(corners) },
        };
        for (var side = 0; side < corners.Length; side++)
            sea.Add(Wall(corners[side], corners[(side + 1) % corners.Length]));

        foreach (var rock in Wilds.SeaRocks(biome))
            sea.Add(SceneryBuilder.Single(rock));
        foreach (var at in new Contour(corners).Spaced(BuoySpacing).Points)
            sea.Add(Buoy(at));

        sea.Furnish(biome, biome.Sea, Levels.Sea);
        return sea;
    }

    // A line of them shows where the walls are.
    private static SceneObject Buoy(Vector2 at) =>
        new("Buoy", at.AtHeight(Levels.Sea)) { new MeshRenderer(Outcrops.Buoy), new Foam(BuoyWaterline) };

    private static SceneObject Wall(Vector2 from, Vector2 to)
    {
        var wall = new SceneObject("Edge", ((from + to) / 2).AtHeight(Levels.Sea)) { Layer = Layers.SeaWall };
        // Works for sides along an axis. A side from (-85, -110) to (85, -110) gives a box 172 by
        // 2, one unit over at both ends, which closes the corners.
        wall.Add(new BoxCollider { Size = (Vector2.Abs(to - from) + new Vector2(WallThickness)).AtHeight(WallHeight) });
        return wall;
    }
}
