/*
 * Draws the stall into any shape, with the awning's colour left to the caller, and keeps one blue
 * copy as a shared mesh that is built when first read.
 */
using Platform.Drawing;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Buildings;

/// <summary>A stall under a striped awning, 2.9 by 2.1 and 3.6 tall, with its counter towards -z.</summary>
public static class MarketStall
{
    public static Mesh Mesh => field ??= Shape.Build(shape => Draw(shape, Blue.High));

    public static void Draw(Shape shape, Color awning)
    {
        shape.Box(V(0, 0.06f, 0), V(2.9f, 0.14f, 2.1f), Wood);
        Counter(shape);
        foreach (var side in BothSides)
        {
            // The front posts end at 2.3, just under the awning: 0.85 in front of the ridge it has
            // dropped 0.85 * tan 24 = 0.38, to 2.34.
            foreach (var end in BothSides)
                shape.Box(V(side * 1.27f, 1.15f, 0.25f + end * 0.7f), V(0.14f, 2.3f, 0.14f), Wood);
        }

        // An odd count gives both end stripes the awning colour.
        Joinery.Awning(shape, V(0, 2.72f, 0.4f), stripes: 7, awning);
        shape.Add(Goods.Coin, V(0, 3.14f, 0.45f), pitch: 15, scale: 1.1f);
    }

    private static void Counter(Shape shape)
    {
        for (var i = 0; i < 6; i++)
            shape.Box(
                V(i * 0.4f - 1, 0.42f, -0.75f),
                V(0.39f, 0.66f, 0.7f),
                Plank * shape.Vary(0.88f, 1),
                bevel: 0.03f
            );

        shape.Box(V(0, 0.8f, -0.8f), V(2.6f, 0.1f, 0.9f), Wood);
        Tray(shape, -0.8f, Red);
        Tray(shape, 0, Grain);
        Tray(shape, 0.8f, Leaf);
    }

    private static void Tray(Shape shape, float x, Paint fruit)
    {
        using var frame = shape.At(V(x, 0.93f, -0.9f), pitch: -14);
        shape.Box(default, V(0.7f, 0.16f, 0.56f), Plank, bevel: 0.02f);
        // Whole-number division picks the row and the remainder the column: i = 4 gives x = 0 and
        // z = 0.11.
        for (var i = 0; i < 6; i++)
            shape.Ball(V(i % 3 * 0.2f - 0.2f, 0.13f, i / 3 * 0.22f - 0.11f), 0.12f, fruit * 1.05f, detail: 0);
    }
}
