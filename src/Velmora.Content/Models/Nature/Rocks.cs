/*
 * Draws the minable stones at any wear, and the rubble they leave. Boulders is the base of all
 * four nodes: it drops lumps from the end of a fixed list, shrinks those that remain and scatters
 * chippings in their place. Iron and Crystals call it first and then add their own pieces, which
 * dwindle by the same rule. NodeModel calls these drawings with a wear from 0 to just under 1 and
 * keeps the meshes.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Nature;

/// <summary>Boulders and ores, about 2 across. The pickaxe knocks pieces off and wears the rest down.</summary>
public static class Rocks
{
    /// <summary>
    /// Wear removes lumps from the end, so the first is always there. It must remain the main
    /// boulder, because Iron fixes its nuggets to it.
    /// </summary>
    private static readonly (Vector3 At, float Size)[] Lumps =
    [
        (V(0, 0, 0.1f), 0.9f),
        (V(0.8f, 0, -0.3f), 0.52f),
        (V(-0.7f, 0, -0.5f), 0.38f),
        (V(-0.6f, 0, 0.65f), 0.45f),
    ];

    public static NodeModel Rock { get; } = new((shape, wear) => Boulders(shape, wear, Stone), () => Rubble(Stone));

    public static NodeModel SnowyRock { get; } =
        new((shape, wear) => Boulders(shape, wear, VioletStone, Snow), () => Rubble(VioletStone));

    public static NodeModel IronVein { get; } = new(Iron, () => Rubble(DarkStone));

    public static NodeModel CrystalCluster { get; } = new(Crystals, () => Rubble(VioletStone));

    /// <summary>One faceted stone standing on a point, 2 sizes across and 1.3 tall.</summary>
    /// <param name="crown">What lies on top, such as snow or moss.</param>
    public static void Boulder(Shape shape, Vector3 at, float size, Paint stone, Paint? crown = null)
    {
        const int sides = 7;
        // ToArray matters: the radii are drawn once and shared by all rings, so the stone keeps
        // one outline from foot to top. Left as a lazy query, each ring would draw new ones.
        var radii = Enumerable.Range(0, sides).Select(_ => shape.Vary(0.85f, 1.12f) * size).ToArray();
        Vector3[] Ring(float width, float y, float twist) =>
            [
                .. radii.Select(
                    (radius, i) =>
                        at + Polar(i * 360f / sides + twist, radius * width, (y + shape.Vary(-0.07f, 0.07f)) * size)
                ),
            ];

        // Kept in a variable because both lofts use it. A second Ring call would vary the heights
        // anew, and the top would no longer meet the sides.
        var shoulder = Ring(0.8f, 1, 14);
        shape.Loft(
            [Ring(0.9f, -0.1f, 0), Ring(1, 0.4f, 4), shoulder],
            stone with
            {
                High = stone.At(0.8f),
            },
            open: true,
            mottle: 0.03f
        );
        shape.Loft([shoulder, Ring(0.42f, 1.28f, 22)], crown ?? stone with { Low = stone.At(0.8f) }, mottle: 0.02f);
    }

    /// <summary>A five-sided crystal that grows up from the origin.</summary>
    public static void Shard(Shape shape, float length, float girth, Paint paint) =>
        shape.Lathe(
            default,
            [(girth * 0.8f, 0), (girth * 1.15f, length * 0.72f), (0, length)],
            paint * 1.08f,
            sides: 5
        );

    /// <summary>
    /// At wear 0.5, 2 of the 4 lumps remain at 0.79 of their size, with (int)3.5 = 3 chippings
    /// around them. At wear 0 there are no chippings.
    /// </summary>
    private static void Boulders(Shape shape, float wear, Paint stone, Paint? crown = null)
    {
        foreach (var (at, size) in Lumps.AsSpan(0, NodeModel.PartsLeft(Lumps.Length, wear)))
            Boulder(shape, at, size * Shrink(wear), stone, crown);

        Chippings(shape, (int)(wear * 7), stone);
    }

    private static void Iron(Shape shape, float wear)
    {
        Boulders(shape, wear, DarkStone);
        // Takes the main boulder's position and shrinkage, so the nuggets stay on its surface as
        // it wears down. The first, at 1.12, lies just under the boulder's top at 0.9 * 1.28 =
        // 1.15.
        using var frame = shape.At(Lumps[0].At, scale: Shrink(wear));
        for (var i = 0; i < NodeModel.PartsLeft(8, wear); i++)
        {
            var at =
                i == 0 ? V(0, 1.12f, 0) : Polar(i * 137 + 130, i % 2 == 0 ? 0.8f : 0.64f, i % 2 == 0 ? 0.5f : 0.9f);
            using (shape.At(at, yaw: i * 50, pitch: i * 35 + 30))
                shape.Box(default, new Vector3(0.44f - i * 0.015f), Rust, bevel: 0.09f);
        }
    }

    private static void Crystals(Shape shape, float wear)
    {
        // The base gets half the wear, so it never falls below 3 lumps and the crystals always
        // have something to stand on.
        using (shape.At(default, scale: 0.75f))
            Boulders(shape, wear * 0.5f, VioletStone);

        for (var i = 0; i < NodeModel.PartsLeft(7, wear); i++)
        {
            // The first crystal stands nearly upright in the middle and is the largest. The others
            // circle it, leaning outwards; 137 degrees is close to the golden angle, which spreads
            // any number of them without lining them up.
            var (root, lean) =
                i == 0 ? (V(0, 0.55f, 0), V(0.1f, 1, 0)) : (Polar(i * 137, 0.42f, 0.3f), Polar(i * 137, 0.7f, 1));
            using (shape.Along(root, lean, scale: (i == 0 ? 1.35f : 1.1f - i * 0.05f) * Shrink(wear)))
                Shard(shape, length: 1.15f, girth: 0.2f, Crystal);
        }
    }

    /// <summary>
    /// From 1 when whole to just above 0.58 at the last hit.
    /// </summary>
    private static float Shrink(float wear) => 1 - wear * 0.42f;

    private static Mesh Rubble(Paint stone) =>
        Shape.Build(shape =>
        {
            shape.Blob(V(0, 0.02f, 0.1f), V(0.5f, 0.18f, 0.45f), stone, detail: 0, rough: 0.12f, smooth: 0);
            // One more than a worn rock can show, since (int)(wear * 7) is at most 6 while wear is
            // below 1.
            Chippings(shape, 7, stone);
        });

    private static void Chippings(Shape shape, int count, Paint stone)
    {
        // Position depends only on the index, so chippings already on the ground stay put as more
        // appear. Those further out are smaller: 1, 0.82 and 0.64 of full size.
        for (var i = 0; i < count; i++)
            shape.Blob(
                Polar(i * 137 - 70, 0.72f + i % 3 * 0.1f, 0.05f),
                V(0.2f, 0.13f, 0.17f) * (1 - i % 3 * 0.18f),
                stone,
                detail: 0,
                smooth: 0
            );
    }
}
