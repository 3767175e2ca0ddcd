using Platform.Navigation;
using Platform.Physics;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Land;

namespace Velmora.Content.Islands.Builders;

/// <summary>Builds a biome's water: where boats may sail, the walls that end it and what lies on it.</summary>
internal static class SeaBuilder
{
    private const float WallThickness = 6;
    private const float WallHeight = 10;

    public static SceneObject Build(Biome biome)
    {
        var (min, max) = biome.SeaBounds;
        Vector2[] corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        var sea = new SceneObject("Sea")
        {
            new NavigationArea { Terrain = Terrain.Water, Footprint = new Footprint(corners) },
        };
        for (var side = 0; side < corners.Length; side++)
            sea.Add(Wall(corners[side], corners[(side + 1) % corners.Length]));

        sea.Furnish(biome, biome.Sea, Levels.Sea);
        return sea;
    }

    private static SceneObject Wall(Vector2 from, Vector2 to)
    {
        var wall = new SceneObject("Edge", ((from + to) / 2).AtHeight(Levels.Sea)) { Layer = Layers.SeaWall };
        wall.Add(new BoxCollider { Size = (Vector2.Abs(to - from) + new Vector2(WallThickness)).AtHeight(WallHeight) });
        return wall;
    }
}
