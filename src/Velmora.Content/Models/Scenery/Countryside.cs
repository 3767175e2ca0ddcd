/*
 * Builds village, field and waterside props by writing primitives and ready meshes into the Shape
 * passed in. Wheel differs: it is a mesh made on first use, kept and handed out again, and it is
 * modelled about its own hub, so it must be placed at WheelHub to meet the axle drawn by
 * WheelFrame. Pond is the most interlocked piece, since its bank, water, boulders and reeds all
 * come from PondRing and share one numbering of points.
 */
using Platform.Drawing;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Scenery;

/// <summary>The furniture of village, field and waterside. Each stands on its origin with its front towards -z.</summary>
public static class Countryside
{
    /// <summary>
    /// Every pond ring has this many points, so that rings can be lofted point to point. Pond also
    /// picks points by index, up to 10 for reeds, so a new count moves those plants round the bank.
    /// </summary>
    private const int PondPoints = 20;

    public static Vector3 WheelHub => V(0, 1, 0);

    /// <summary>A water wheel about its hub, which lies along z.</summary>
    public static Mesh Wheel =>
        field ??= Shape.Build(shape =>
        {
            for (var paddle = 0; paddle < 10; paddle++)
            {
                using var spoke = shape.At(default, roll: paddle * 36);
                // Ten spokes at 36 degrees close the circle. The paddles reach 0.82 + 0.18 = 1
                // from the hub, which equals the hub's height, so the wheel just touches the
                // ground.
                shape.Box(V(0, 0.4f, 0), V(0.08f, 0.8f, 0.08f), Wood, bevel: 0);
                shape.Box(V(0, 0.82f, 0), V(0.07f, 0.36f, 0.5f), Plank, bevel: 0);
                foreach (var side in BothSides)
                    shape.Box(V(0, 0.74f, side * 0.24f), V(0.52f, 0.12f, 0.06f), Wood, bevel: 0);
            }
        });

    public static void WheelFrame(Shape shape)
    {
        shape.Rod(WheelHub - V(0, 0, 0.55f), WheelHub + V(0, 0, 0.55f), 0.11f, Bark, cap: CutWood);
        foreach (var side in BothSides)
            shape.Slab(V(0, 0, side * 0.42f), [(-0.35f, 0), (0.35f, 0), (0.12f, 1), (-0.12f, 1)], 0.16f, Stone);
    }

    public static void Well(Shape shape)
    {
        for (var i = 0; i < 18; i++)
        {
            // The whole-number division i / 9 is the course, 0 or 1, so it must come before the
            // multiplication. Stone 9 gets 360 + 20 = 380 degrees, half a stone on from stone 0,
            // and the upper course covers the joints of the lower.
            var angle = i * 40 + i / 9 * 20;
            using (shape.At(Polar(angle, 0.68f, 0.17f + i / 9 * 0.32f), yaw: 90 - angle))
                shape.Box(default, V(0.54f, 0.33f, 0.28f), Stone * shape.Vary(0.92f, 1.04f), bevel: 0.06f);
        }

        // The water is wider than the inner face of the stones, 0.6 against about 0.54, so its
        // edge is hidden in the wall.
        shape.Lathe(default, [(0.6f, 0), (0.6f, 0.4f)], Crystal);
        foreach (var side in BothSides)
            shape.Box(V(side * 0.72f, 1.15f, 0), V(0.14f, 1.5f, 0.14f), Wood);
        shape.Rod(V(-0.9f, 1.2f, 0), V(0.9f, 1.2f, 0), 0.08f, Plank);
        using var roof = shape.At(V(0, 2.1f, 0), yaw: 90, scale: 0.6f);
        Joinery.Roof(shape, default, rows: 2, columns: 6, Teal);
    }

    public static void Haystack(Shape shape)
    {
        shape.Lathe(default, [(0.78f, 0), (0.86f, 0.4f), (0.66f, 0.8f)], Grain, sides: 9);
        // The upper part begins below the top of the lower one and is wider there, 0.8 against
        // about 0.72, which makes an overhanging thatch.
        shape.Lathe(default, [(0.8f, 0.68f), (0.5f, 1.15f), (0.08f, 1.45f)], Straw, sides: 9);
        shape.Rod(V(0, 1.3f, 0), V(0.05f, 1.8f, 0), 0.05f, Wood);
    }

    public static void Scarecrow(Shape shape)
    {
        shape.Rod(default, V(0, 1.3f, 0), 0.06f, Wood);
        shape.Lathe(V(0, 0.65f, 0), [(0.36f, 0), (0.22f, 0.7f)], Red);
        shape.Rod(V(-0.6f, 1.2f, 0), V(0.6f, 1.2f, 0), 0.12f, Red);
        shape.Ball(V(0, 1.58f, 0), 0.28f, Autumn);
        shape.Lathe(V(0, 1.76f, 0.1f), [(0.44f, 0), (0.22f, 0.08f), (0.14f, 0.34f)], Straw, sides: 10);
        foreach (var side in BothSides)
        {
            shape.Rod(V(side * 0.58f, 1.2f, 0), V(side * 0.85f, 1.12f, 0), 0.05f, Straw, endRadius: 0.15f);
            shape.Ball(V(side * 0.1f, 1.62f, -0.25f), 0.045f, Ink, detail: 0);
        }
    }

    public static void Fence(Shape shape)
    {
        for (var i = -1; i <= 1; i++)
            shape.Add(Props.Fence, V(i * 1.1f, 0, 0));
    }

    /// <summary>About 5 by 3.4, with a stony bank, lilies, reeds and a duck.</summary>
    public static void Pond(Shape shape)
    {
        var bank = PondRing(1, 0.12f);
        shape.Loft([PondRing(1.12f, 0), bank], new Paint(0xE6BC7C, 0xFAE5AC));
        // The water lies at 0.13 to 0.14, just above the bank's rim at 0.12, so the bank does not
        // cover it.
        shape.Loft([PondRing(0.9f, 0.13f), PondRing(0.5f, 0.14f)], Paint.Glow(0x87EDD9, 0x2EC4DE));
        // Boulders take every third point. The reed indices below are not multiples of 3, so no
        // reed grows from a boulder's point. Height is reset to 0 so that boulders rest on the
        // ground rather than on the rim.
        for (var i = 0; i < PondPoints; i += 3)
            Rocks.Boulder(shape, bank[i] with { Y = 0 }, shape.Vary(0.18f, 0.32f), Stone);
        foreach (var reeds in (int[])[1, 2, 7, 8, 10])
            shape.Add(Herbs.Reeds, bank[reeds] * 0.92f, yaw: reeds * 70, scale: shape.Vary(0.9f, 1.3f));
        foreach (var lily in (Vector3[])[V(-1.2f, 0.15f, -0.3f), V(-0.6f, 0.15f, -0.7f), V(1.3f, 0.15f, -0.4f)])
        {
            shape.Lathe(lily, [(0.28f, 0), (0.26f, 0.02f)], Green);
            shape.Lathe(lily, [(0.04f, 0.02f), (0.13f, 0.13f)], Blossom, sides: 5);
        }

        Duck(shape, V(0.3f, 0.2f, 0.15f));
    }

    /// <summary>
    /// Makes a wavy oval. The sine swells the radius three times per turn, by up to 8 percent: the
    /// factor is 0.92 at point 5 and 1.08 at point 15. The wave depends only on the index, so rings
    /// of different size keep the same outline.
    /// </summary>
    private static Vector3[] PondRing(float size, float y) =>
        [
            .. Enumerable
                .Range(0, PondPoints)
                .Select(i =>
                    Polar(i * 360f / PondPoints, size * (1 + 0.08f * MathF.Sin(i * 3 * float.Tau / PondPoints)))
                )
                .Select(point => V(point.X * 2.4f, y, point.Z * 1.6f)),
        ];

    private static void Duck(Shape shape, Vector3 at)
    {
        using var duck = shape.At(at, yaw: 60);
        shape.Blob(default, V(0.2f, 0.17f, 0.3f), White);
        shape.Ball(V(0, 0.26f, -0.18f), 0.14f, White);
        shape.Rod(V(0, 0.25f, -0.28f), V(0, 0.23f, -0.45f), 0.06f, Gold, endRadius: 0.03f);
    }
}
