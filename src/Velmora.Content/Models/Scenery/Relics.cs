/*
 * Builds ruins by writing worn and broken parts into the given Shape, with shape.Vary supplying
 * the irregularities. Column is both a prop and a part: Arch calls it twice in shifted frames and
 * lays a lintel whose height relies on DrumHeight and on the column's base. Moss is the shared
 * finishing touch and comes after the stone it grows on. Paving and Wreck stand alone and get
 * their ruined look by leaving pieces out or cutting them short.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Scenery;

/// <summary>What is left of older times. Each stands on its origin with its front towards -z.</summary>
public static class Relics
{
    private const float DrumHeight = 0.62f;

    private static readonly Paint Marble = new(0xB4B2CC, 0xF3EEE8);

    /// <summary>
    /// The drums begin at 0.3, the top of the base, so the column is 0.3 + drums * DrumHeight high;
    /// four drums give 2.78. With none, only the base and moss remain.
    /// </summary>
    public static void Column(Shape shape, int drums)
    {
        shape.Box(V(0, 0.14f, 0), V(1.05f, 0.32f, 1.05f), Stone, bevel: 0.07f);
        for (var drum = 0; drum < drums; drum++)
        {
            var foot = V(shape.Vary(-0.03f, 0.03f), 0.3f + drum * DrumHeight, 0);
            // The last 0.05 of each drum narrows from 0.4 to 0.35, which leaves a groove under the
            // next one.
            shape.Lathe(foot, [(0.4f, 0), (0.4f, DrumHeight - 0.05f), (0.35f, DrumHeight)], Marble, sides: 9);
        }

        Moss(shape, V(0.3f, 0.32f, -0.35f));
        Moss(shape, V(-0.1f, 0.28f + drums * DrumHeight, 0.1f));
    }

    public static void FallenColumn(Shape shape)
    {
        // The shaft lies at 0.3 with a radius of 0.38, so it is sunk 0.08 into the ground.
        shape.Rod(V(-0.9f, 0.3f, 0), V(0.15f, 0.3f, 0), 0.38f, Marble, sides: 9);
        shape.Rod(V(0.35f, 0.28f, -0.05f), V(0.9f, 0.28f, -0.3f), 0.38f, Marble, sides: 9);
        Moss(shape, V(-0.4f, 0.62f, 0));
    }

    public static void Arch(Shape shape)
    {
        foreach (var side in BothSides)
        {
            using (shape.At(V(side * 0.95f, 0, 0)))
                Column(shape, drums: 4);
        }

        // The lintel's underside is at 3 - 0.225 = 2.775, just inside the 2.78 tops of four-drum
        // columns. A change to the drum count or DrumHeight must move this box and all that lies
        // above it.
        shape.Box(V(0, 3, 0), V(3.1f, 0.45f, 0.95f), Marble, bevel: 0.09f);
        shape.Box(V(-0.5f, 3.4f, 0), V(1.5f, 0.38f, 0.8f), Stone, bevel: 0.09f);
        Moss(shape, V(0.7f, 3.25f, -0.2f));
        Moss(shape, V(-1.3f, 3.1f, -0.4f));
    }

    /// <summary>What remains of a round court, about 7 across.</summary>
    public static void Paving(Shape shape)
    {
        for (var i = 0; i < 64; i++)
        {
            // i % 8 is the column and i / 8 the row; subtracting 3.5 centres the grid, so it runs
            // from -3.325 to 3.325.
            var at = V((i % 8 - 3.5f) * 0.95f, 0, (i / 8 - 3.5f) * 0.95f);
            // A new limit is drawn for each slab. Those within 1.8 of the middle stay, those
            // beyond 4.4 go, and the edge between is ragged. The corners, 4.7 away, are dropped.
            if (at.Length() > shape.Vary(1.8f, 4.4f))
                continue;

            var slab = new Paint(0xB9BBD0, 0xCFD0DC, Shading.Floor) * shape.Vary(0.92f, 1.02f);
            using (shape.At(at, yaw: shape.Vary(-6, 6)))
                shape.Loft([Shape.Rectangle(0.44f, 0.44f, 0), Shape.Rectangle(0.39f, 0.39f, 0.06f)], slab);
        }
    }

    /// <summary>A standing stone with a glowing sign.</summary>
    public static void RuneStone(Shape shape)
    {
        shape.Loft(
            [Shape.Rectangle(0.45f, 0.3f, 0), Shape.Rectangle(0.4f, 0.26f, 1.5f), Shape.Rectangle(0.22f, 0.16f, 1.9f)],
            VioletStone,
            cap: Snow
        );
        // At this height the stone's face is about 0.27 from its middle, so the sign at -0.29
        // stands just in front of it.
        shape.Slab(V(0, 1.05f, -0.29f), Outlines.Star(4, 0.32f, 0.1f), 0.04f, Paint.Glow(0x6FD8FF, 0xD6FAFF));
        Rocks.Boulder(shape, V(0.45f, 0, -0.25f), 0.25f, VioletStone, Snow);
    }

    /// <summary>The ribs and mast of a ship, half buried.</summary>
    public static void Wreck(Shape shape)
    {
        using var heel = shape.At(default, pitch: -10);
        shape.Rod(V(-1.6f, 0.08f, 0), V(1.3f, 0.08f, 0), 0.14f, Bark);
        shape.Rod(V(1.25f, 0.05f, 0), V(1.9f, 1.2f, 0), 0.15f, Bark, endRadius: 0.09f);
        for (var rib = 0; rib < 5; rib++)
        {
            // The beam shrinks with the square of the rib number, from 0.85 at the first to about
            // 0.5 at the last, so the hull closes ever faster towards the raised stem at +x.
            var (x, beam) = (rib * 0.55f - 1.3f, 0.85f - rib * rib * 0.022f);
            foreach (var side in BothSides)
            {
                shape.Rod(V(x, 0.05f, 0), V(x, 0.3f, side * beam), 0.08f, Wood);
                // The upper half of a rib starts at 0.26, below the 0.3 where the lower half ends,
                // to cover the joint. Its random height makes the ribs look broken off.
                shape.Rod(
                    V(x, 0.26f, side * beam),
                    V(x, shape.Vary(0.7f, 1.1f), side * (beam + 0.15f)),
                    0.08f,
                    Wood,
                    0.05f
                );
            }
        }

        // Planks remain on the +z side only. Each is 0.5 shorter than the one below and its middle
        // moves 0.2 towards -x, so the loss shows mainly at the stem end.
        for (var strake = 0; strake < 3; strake++)
            shape.Box(
                V(-0.4f - strake * 0.2f, 0.3f + strake * 0.24f, 0.92f),
                V(2.1f - strake * 0.5f, 0.22f, 0.08f),
                Plank
            );
        shape.Rod(V(-0.3f, 0, 0), V(-0.7f, 2.2f, 0.4f), 0.09f, Wood);
        // The first corner of the sail lies beside the mast near its top, so moving the mast means
        // moving this point.
        shape.Slab(V(-0.66f, 2.1f, 0.36f), [(0, 0), (0.08f, -0.65f), (1, -0.45f)], 0.03f, Red);
    }

    private static void Moss(Shape shape, Vector3 at) =>
        shape.Blob(at, V(0.3f, 0.14f, 0.26f), Leaf, rough: 0.15f, smooth: 0.3f);
}
