using Platform.Drawing;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Vessels;

/// <summary>A worker's boat, 1.6 by 3.1. Its origin is on the water line, and it goes towards +z.</summary>
public static class Rowboat
{
    private static readonly Vector2[] HalfPlan =
    [
        new(0.55f, -1.4f),
        new(0.8f, -0.5f),
        new(0.76f, 0.5f),
        new(0.42f, 1.25f),
    ];
    private static readonly Vector2 Bow = new(0, 1.7f);

    public static Vector3 Seat => V(0, 0.4f, -0.3f);

    /// <summary>Where the right oar turns; the left one mirrors it.</summary>
    public static Vector3 Rowlock => V(0.78f, 0.68f, 0);

    /// <summary>The gunwale seen from above.</summary>
    public static IEnumerable<Vector2> Outline =>
        [.. HalfPlan, Bow, .. HalfPlan.Reverse().Select(point => point with { X = -point.X })];

    public static Mesh Hull =>
        field ??= Shape.Build(shape =>
        {
            shape.Loft([Ring(0.7f, -0.25f), Ring(0.95f, 0.38f)], Teal);
            shape.Loft([Ring(0.95f, 0.38f), Ring(1.02f, 0.6f), Ring(0.86f, 0.6f)], Cloth, open: true);
            shape.Loft([Ring(0.86f, 0.6f), Ring(0.8f, 0.39f)], Wood, cap: Wood);
            shape.Box(Seat + V(0, 0.06f, 0), V(1.35f, 0.1f, 0.45f), Plank);
            shape.Add(Props.Crate, V(0, 0.36f, 0.75f), yaw: 12, scale: 0.75f);
        });

    /// <summary>An oar that turns about its origin and reaches out along +x.</summary>
    public static Mesh Oar =>
        field ??= Shape.Build(shape =>
        {
            shape.Rod(V(-0.45f, 0.25f, 0), V(1, -0.55f, 0), 0.045f, Plank);
            using (shape.At(V(1.1f, -0.6f, 0), roll: -29))
                shape.Box(default, V(0.55f, 0.06f, 0.26f), Red, bevel: 0.02f);
        });

    private static Vector3[] Ring(float scale, float y) => [.. Outline.Select(point => (point * scale).AtHeight(y))];
}
