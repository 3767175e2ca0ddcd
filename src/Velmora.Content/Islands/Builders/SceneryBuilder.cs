/*
 * Places a plot's scenery in two layers: merged meshes for what is drawn, and one object per spot
 * for what a mesh can't carry, such as life, shade, colliders and navigation obstacles. Quarters
 * bakes the meshes and may run off the game's thread, while Merged turns them into scene objects.
 * Single serves lone rocks at sea, which draw their own mesh. All of them take their positions
 * from PlaceOf, so the drawn piece and its collider coincide.
 */
using Platform.Drawing;
using Platform.Navigation;
using Platform.Physics;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Land;

namespace Velmora.Content.Islands.Builders;

internal static class SceneryBuilder
{
    private const float ShadeMargin = 0.55f;
    private const float SolidHeight = 5;
    private const int WaterlinePoints = 9;

    /// <summary>The meshes of <see cref="Merged"/>: a plot's scenery, as one mesh for each quarter of it.</summary>
    public static Mesh[] Quarters(DecorSpot[] spots) =>
        Shape.BuildQuartered(shape =>
        {
            // Place, yaw and scale are baked into the vertices here and set again on the object in
            // Presence; change one without the other and shade and colliders part from what is
            // seen.
            foreach (var spot in spots)
                shape.Add(spot.Decor.Mesh, PlaceOf(spot), spot.Yaw, scale: spot.Scale);
        });

    /// <summary>The scenery of a plot, drawn as its <see cref="Quarters"/>.</summary>
    public static SceneObject Merged(DecorSpot[] spots, Mesh[] quarters)
    {
        var scenery = new SceneObject("Scenery");
        foreach (var quarter in quarters)
            scenery.Add(new SceneObject("Quarter") { new MeshRenderer(quarter) { FadesInTheWay = true } });
        foreach (var spot in spots)
        {
            var piece = scenery.Add(Presence(spot));
            // A piece in the sea gets its second obstacle here: Presence has already barred the
            // water to boats, and this one bars the land beside it to walkers. Soft footing gets
            // shade but no obstacle.
            if (spot.Decor.Footing is Footing.Solid)
                piece.Add(Obstacle(spot.Decor.Outline, Layers.Obstacle, Terrain.Land));
            else if (spot.Decor.Footing is Footing.InSea)
                piece.Add(Obstacle(spot.Decor.ShoreOutline(spot.Scale), Layers.Obstacle, Terrain.Land));
        }

        return scenery;
    }

    /// <summary>A piece far out at sea, which shares its mesh with its kind instead.</summary>
    public static SceneObject Single(DecorSpot spot)
    {
        // Without the land obstacle that Merged adds, so this suits pieces that no walker can come
        // near.
        var piece = Presence(spot);
        piece.Add(new MeshRenderer(spot.Decor.Mesh) { FadesInTheWay = true });
        return piece;
    }

    private static Vector3 PlaceOf(DecorSpot spot) =>
        spot.At.AtHeight(spot.Decor.Footing == Footing.InSea ? Levels.Sea : Levels.Ground);

    private static SceneObject Presence(DecorSpot spot)
    {
        var decor = spot.Decor;
        var piece = new SceneObject("Decor", PlaceOf(spot))
        {
            LocalRotation = Rotations.Yaw(spot.Yaw),
            LocalScale = new Vector3(spot.Scale),
        };
        if (decor.Life is { } life)
            piece.Add(life());
        if (decor.Footing is Footing.Solid or Footing.Soft)
            piece.Add(new ContactShade(decor.Radius + ShadeMargin));
        if (decor.Footing is Footing.InSea)
        {
            piece.Add(Obstacle(Footprint.Circle(decor.Radius), Layers.SeaWall, Terrain.Water));
            piece.Add(new Shore(Waterline(decor.Radius)));
        }

        return piece;
    }

    /// <summary>
    /// Nine points 40 degrees apart, drawn in a little from the edge: a radius of 2 gives a ring at
    /// 1.8.
    /// </summary>
    private static Vector2[] Waterline(float radius) =>
        [
            .. Enumerable
                .Range(0, WaterlinePoints)
                .Select(i => Space.Polar(i * 360f / WaterlinePoints, radius * 0.9f).ToPlan()),
        ];

    /// <summary>
    /// Bars the outline twice over: the collider for physics, from -1 up to SolidHeight, and the
    /// navigation obstacle for those who find their way on the given terrain.
    /// </summary>
    private static SceneObject Obstacle(Footprint outline, int layer, Terrain terrain)
    {
        var obstacle = new SceneObject("Obstacle") { Layer = layer };
        obstacle.Add(
            new PrismCollider
            {
                Footprint = outline,
                Top = SolidHeight,
                Bottom = -1,
            }
        );
        obstacle.Add(new NavigationObstacle(outline) { Terrain = terrain });
        return obstacle;
    }
}
