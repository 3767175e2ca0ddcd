/*
 * Builds small camp props from primitive solids. Every public method writes into the Shape it is
 * given and returns nothing, so no state passes from one call to the next. Positions are offsets
 * in the shape's current frame, and shape.At opens a shifted or tilted frame that lasts until its
 * using ends, so statement order matters in Target and Anchor. Dummy and Target share the private
 * Rings, while Stores, OreCart and Bench add ready meshes. Parts that touch are matched by
 * hand-set numbers, so moving one means checking its neighbours.
 */
using Platform.Drawing;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Scenery;

/// <summary>What travellers and soldiers leave about. Each stands on its origin with its front towards -z.</summary>
public static class Camp
{
    /// <summary>
    /// Both lathes in Lamp hang from this point, but the arm has its own numbers. The cap ends at
    /// 1.55 + 0.36 = 1.91, just under the arm's lower edge at 1.93.
    /// </summary>
    public static Vector3 LampGlass => V(0.45f, 1.55f, 0);

    public static void Fireplace(Shape shape)
    {
        shape.Lathe(default, [(0.5f, 0), (0.4f, 0.06f)], Paint.Flat(0x5A4658));
        for (var i = 0; i < 8; i++)
            shape.Blob(Polar(i * 45, 0.58f, 0.08f), V(0.2f, 0.16f, 0.2f), Stone, detail: 0, rough: 0.15f, smooth: 0);
        // Four logs start 90 degrees apart and all end at the same point on the axis, 0.42 up, so
        // they lean together as a cone.
        for (var i = 0; i < 4; i++)
            shape.Rod(Polar(i * 90 + 20, 0.42f, 0.08f), V(0, 0.42f, 0), 0.08f, Bark, cap: CutWood);
    }

    public static void Tent(Shape shape, Paint stripe)
    {
        const int panels = 5;
        const float panelDepth = 0.42f;
        (float, float)[] gable = [(-1.15f, 0), (1.15f, 0), (0.95f, 0.45f), (0, 1.6f), (-0.95f, 0.45f)];
        // Subtracting 2 centres five panels on the origin, at z from -0.84 to 0.84. It is half of
        // panels - 1 written out, so changing panels means changing it too. Even panels are Cloth,
        // which puts Cloth at both ends.
        for (var i = 0; i < panels; i++)
            shape.Slab(V(0, 0, (i - 2) * panelDepth), gable, panelDepth, i % 2 == 0 ? Cloth : stripe);

        // The dark doorway sits at z = -1.06, just beyond the front panel, so that the gable does
        // not hide it.
        shape.Slab(V(0, 0, -1.06f), [(-0.45f, 0), (0.45f, 0), (0, 1.15f)], 0.04f, new Paint(0x33294A, 0x5A4658));
        foreach (var end in BothSides)
        {
            shape.Rod(V(0, 1.2f, end * 1.08f), V(0, 1.9f, end * 1.08f), 0.05f, Wood);
            shape.Ball(V(0, 1.92f, end * 1.08f), 0.09f, Gold, detail: 0);
        }
    }

    public static void Signpost(Shape shape)
    {
        shape.Box(V(0, 0.75f, 0), V(0.16f, 1.5f, 0.16f), Wood);
        (float, float)[] arrow = [(-0.35f, -0.14f), (0.42f, -0.14f), (0.62f, 0), (0.42f, 0.14f), (-0.35f, 0.14f)];
        foreach (var side in BothSides)
        {
            // The outline points along +x. A side of 1 gives roll 7 at height 1.28, and -1 gives
            // roll 173 at 0.92, so the arrows point opposite ways with the same slant. The braces
            // close the frame before the next arrow is placed.
            using (shape.At(V(0, 1.1f + side * 0.18f, -0.11f), roll: 90 - side * 83))
                shape.Slab(default, arrow, 0.07f, Plank);
        }
    }

    public static void Lamp(Shape shape)
    {
        shape.Box(V(0, 0.1f, 0), V(0.36f, 0.24f, 0.36f), Stone);
        shape.Box(V(0, 1.05f, 0), V(0.14f, 2.1f, 0.14f), Wood);
        shape.Box(V(0.24f, 1.98f, 0), V(0.7f, 0.1f, 0.1f), Wood);
        shape.Lathe(LampGlass, [(0.2f, -0.26f), (0.2f, 0.16f)], Paint.Glow(0xFFB23C, 0xFFF3B0), sides: 6);
        shape.Lathe(LampGlass, [(0.2f, 0.16f), (0.03f, 0.36f)], DarkStone, sides: 6);
    }

    public static void Woodpile(Shape shape)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 4 - row; i++)
            {
                // Rows hold 4, 3 and 2 logs. The row * 0.5f shift keeps each row centred and sets
                // its logs over the gaps below: x runs from -0.57 to 0.57 in row 0 and from -0.38
                // to 0.38 in row 1.
                var middle = V((i - 1.5f + row * 0.5f) * 0.38f, 0.18f + row * 0.32f, shape.Vary(-0.08f, 0.08f));
                shape.Rod(middle - V(0, 0, 0.5f), middle + V(0, 0, 0.5f), 0.2f, Bark, sides: 7, cap: CutWood);
            }
        }
    }

    public static void Stores(Shape shape)
    {
        shape.Add(Props.Crate, V(-0.35f, 0, 0.15f), yaw: 12);
        shape.Add(Props.Barrel, V(0.45f, 0, 0.25f));
        shape.Add(Props.Crate, V(0.15f, 0, -0.5f), yaw: -20, scale: 0.7f);
    }

    public static void Banner(Shape shape)
    {
        shape.Box(V(0, 0.1f, 0), V(0.4f, 0.24f, 0.4f), Stone);
        shape.Rod(default, V(0, 2.5f, 0), 0.06f, Wood);
        shape.Rod(V(-0.5f, 2.3f, -0.08f), V(0.5f, 2.3f, -0.08f), 0.045f, Wood);
        shape.Ball(V(0, 2.56f, 0), 0.11f, Gold, detail: 0);
        // Bar, cloth and star lie at z = -0.08, -0.1 and -0.14, each nearer the front, so the star
        // stays visible on the cloth.
        shape.Slab(V(0, 2.3f, -0.1f), [(-0.4f, 0), (-0.4f, -1), (0, -1.3f), (0.4f, -1), (0.4f, 0)], 0.04f, Blue);
        shape.Slab(V(0, 1.72f, -0.14f), Outlines.Star(5, 0.25f, 0.11f), 0.04f, Gold);
    }

    public static void Dummy(Shape shape)
    {
        shape.Rod(default, V(0, 1.2f, 0), 0.07f, Wood);
        shape.Rod(V(-0.65f, 1.1f, 0), V(0.65f, 1.1f, 0), 0.06f, Wood);
        shape.Blob(V(0, 0.92f, 0), V(0.32f, 0.4f, 0.26f), Straw);
        shape.Ball(V(0, 1.48f, 0), 0.25f, Plaster);
        shape.Lathe(V(0, 1.54f, 0), [(0.3f, 0), (0.23f, 0.18f), (0, 0.32f)], Steel, smooth: true);
        Rings(shape, V(-0.5f, 0.95f, -0.12f), 0.3f, Blue);
    }

    public static void Target(Shape shape)
    {
        foreach (var side in BothSides)
            shape.Rod(V(side * 0.45f, 0, -0.1f), V(side * 0.15f, 1.2f, 0.3f), 0.05f, Wood);
        shape.Rod(V(0, 0, 0.7f), V(0, 1.1f, 0.3f), 0.05f, Wood);
        // This frame lasts to the end of the method, so the rings and the arrow tilt together. The
        // legs are drawn before it because their coordinates belong to the untilted frame.
        using var face = shape.At(V(0, 0.9f, 0.05f), pitch: 22);
        Rings(shape, default, 0.58f, Red);
        shape.Rod(V(0.1f, 0.1f, 0), V(0.3f, 0.2f, -0.7f), 0.025f, Plank);
    }

    public static void Anchor(Shape shape)
    {
        // The whole anchor is built upright inside this one leaning frame, so its parts keep
        // simple mirrored coordinates.
        using var lean = shape.At(V(0, 0.1f, 0), pitch: 25, roll: 12);
        shape.Rod(default, V(0, 1.5f, 0), 0.09f, DarkStone);
        shape.Rod(V(-0.4f, 1.2f, 0), V(0.4f, 1.2f, 0), 0.08f, Wood);
        shape.Ball(V(0, 1.56f, 0), 0.16f, DarkStone);
        foreach (var side in BothSides)
        {
            shape.Rod(default, V(side * 0.5f, 0.2f, 0), 0.1f, DarkStone);
            // An end radius of 0 brings the fluke to a point. It starts slightly inside the end of
            // the arm, which hides the joint.
            shape.Rod(V(side * 0.48f, 0.15f, 0), V(side * 0.7f, 0.7f, 0), 0.17f, DarkStone, endRadius: 0);
        }
    }

    public static void Snowman(Shape shape)
    {
        shape.Ball(V(0, 0.42f, 0), 0.56f, Snow, detail: 2);
        shape.Ball(V(0, 1.16f, 0), 0.4f, Snow, detail: 2);
        // The scarf covers heights 0.82 to 0.98, where the head, reaching down to 0.76, sinks into
        // the body, whose top is at 0.98.
        shape.Lathe(V(0, 0.82f, 0), [(0.4f, 0), (0.42f, 0.08f), (0.35f, 0.16f)], Red, sides: 10, smooth: true);
        shape.Lathe(V(0, 1.46f, 0.08f), [(0.3f, 0), (0.21f, 0.38f)], Teal);
        shape.Rod(V(0, 1.24f, -0.3f), V(0, 1.27f, -0.75f), 0.08f, Autumn, endRadius: 0);
        foreach (var side in BothSides)
        {
            shape.Ball(V(side * 0.14f, 1.36f, -0.31f), 0.05f, Ink, detail: 0);
            shape.Rod(V(side * 0.4f, 0.65f, 0), V(side * 0.95f, 1.05f, 0), 0.04f, Bark);
        }
    }

    public static void OreCart(Shape shape, Mesh load)
    {
        for (var i = -2; i <= 2; i++)
            shape.Box(V(i * 0.45f, 0.03f, 0), V(0.18f, 0.08f, 1), Wood, bevel: 0.02f);
        foreach (var side in BothSides)
        {
            shape.Box(V(0, 0.1f, side * 0.34f), V(2.2f, 0.07f, 0.07f), Steel, bevel: 0);
            // One rod spans both rails and serves as a pair of wheels. Its underside is at 0.3 -
            // 0.18 = 0.12, a little below the rail tops at 0.135, so no gap shows.
            shape.Rod(V(side * 0.33f, 0.3f, -0.42f), V(side * 0.33f, 0.3f, 0.42f), 0.18f, DarkStone, sides: 8);
        }

        shape.Loft([Shape.Rectangle(0.5f, 0.3f, 0.34f), Shape.Rectangle(0.64f, 0.44f, 0.9f)], Wood, cap: Soil);
        // The load passes through Shape.Centred first and is then set at 1.02, which is 0.12 above
        // the tub's rim at 0.9.
        shape.Add(Shape.Centred(load), V(0, 1.02f, 0));
    }

    public static void Bench(Shape shape)
    {
        shape.Rod(V(-0.7f, 0.2f, 0), V(0.7f, 0.2f, 0), 0.24f, Bark, sides: 7, cap: CutWood);
        shape.Add(Goods.Board, V(0, 0.42f, 0), scale: 0.9f);
    }

    /// <summary>
    /// Draws a round board about its middle, facing both ways along z. Dummy uses it as a shield
    /// and Target as its face.
    /// </summary>
    private static void Rings(Shape shape, Vector3 at, float radius, Paint paint)
    {
        for (var ring = 0; ring < 4; ring++)
        {
            var depth = V(0, 0, 0.06f + ring * 0.015f);
            // Each smaller disc is also 0.015 thicker on both sides, so it stands proud of the
            // larger one instead of sharing its surface. Radii fall to 1, 0.76, 0.52 and 0.28 of
            // the full size, and the odd discs take the paint, so the bull's eye is painted.
            shape.Rod(at + depth, at - depth, radius * (1 - ring * 0.24f), ring % 2 == 0 ? Cloth : paint, sides: 12);
        }
    }
}
