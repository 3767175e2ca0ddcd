/*
 * Builds the loose pieces set around buildings, each mesh on first read and then shared by whoever
 * adds it. Some pieces are put together from others, so reading Chest also builds ChestBox and
 * ChestLid, and Jetty builds MooringPost. Chest is the closed form; its two halves can be had
 * alone as well, so that the lid can turn about ChestHinge. Harbours and Homesteads stack things
 * on the crate by its height of about 0.61, so a change there must be followed up in their
 * numbers.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Buildings;

/// <summary>The clutter around buildings. Each stands on its origin with its front towards -z, the camera.</summary>
public static class Props
{
    public static Mesh Crate =>
        field ??= Shape.Build(shape =>
        {
            shape.Box(V(0, 0.3f, 0), new Vector3(0.56f), Plank, bevel: 0);
            // Four passes give the twelve edges, one along each axis per pass. The sizes 0.1, 0.11
            // and 0.102 differ so that faces which overlap at the corners do not lie in one plane.
            foreach (var a in BothSides)
            {
                foreach (var b in BothSides)
                {
                    shape.Box(V(a * 0.26f, 0.3f, b * 0.26f), V(0.1f, 0.6f, 0.1f), Wood, bevel: 0);
                    shape.Box(V(0, 0.3f + a * 0.26f, b * 0.26f), V(0.6f, 0.1f, 0.11f), Wood, bevel: 0);
                    shape.Box(V(b * 0.26f, 0.3f + a * 0.26f, 0), V(0.11f, 0.102f, 0.6f), Wood, bevel: 0);
                }
            }
        });

    public static Mesh Barrel =>
        field ??= Shape.Build(shape =>
        {
            // The outline climbs to the rim at 0.76, turns inwards and drops to 0.71, so the cap
            // forms a lid sunk 0.05 into the barrel.
            shape.Lathe(
                default,
                [(0.27f, 0), (0.35f, 0.25f), (0.35f, 0.5f), (0.28f, 0.76f), (0.23f, 0.76f), (0.23f, 0.71f)],
                Wood,
                sides: 10,
                cap: Plank
            );
            // Hoops must stay just outside the staves: at 0.14 the barrel's radius is 0.315 and
            // the hoop's 0.33.
            shape.Lathe(default, [(0.33f, 0.14f), (0.36f, 0.22f)], DarkStone, sides: 10);
            shape.Lathe(default, [(0.36f, 0.53f), (0.335f, 0.61f)], DarkStone, sides: 10);
        });

    /// <summary>One length of fence, 1.1 along x.</summary>
    public static Mesh Fence =>
        field ??= Shape.Build(shape =>
        {
            foreach (var side in BothSides)
            {
                // Posts stand on both ends, so lengths set 1.1 apart have their neighbouring posts
                // in the same place.
                shape.Box(V(side * 0.55f, 0.34f, 0), V(0.15f, 0.7f, 0.15f), Cloth);
                shape.Box(V(0, 0.37f + side * 0.13f, 0), V(1.1f, 0.1f, 0.06f), Cloth, bevel: 0);
            }
        });

    public static Mesh Anvil =>
        field ??= Shape.Build(shape =>
        {
            shape.Add(Nature.Trees.Stump, scale: 1.2f);
            shape.Box(V(0, 0.55f, 0), V(0.55f, 0.14f, 0.38f), DarkStone);
            shape.Box(V(0, 0.7f, 0), V(0.3f, 0.24f, 0.22f), DarkStone);
            shape.Box(V(0, 0.9f, 0), V(0.75f, 0.24f, 0.38f), DarkStone * 1.15f);
            shape.Rod(V(0.34f, 0.9f, 0), V(0.78f, 0.97f, 0), 0.13f, DarkStone * 1.15f, endRadius: 0.02f);
        });

    /// <summary>Where <see cref="ChestLid"/> turns, on the back edge of <see cref="ChestBox"/>.</summary>
    public static Vector3 ChestHinge => V(0, 0.58f, 0.4f);

    public static Mesh Chest =>
        field ??= Shape.Build(shape =>
        {
            shape.Add(ChestBox);
            shape.Add(ChestLid, ChestHinge);
        });

    public static Mesh ChestBox =>
        field ??= Shape.Build(shape =>
        {
            shape.Box(V(0, 0.28f, 0), V(1.2f, 0.56f, 0.8f), Wood);
            shape.Box(V(0, 0.55f, 0), V(1.27f, 0.1f, 0.87f), Gold, bevel: 0.02f);
            // A dark sheet just above the gold rim stands for the hollow inside, seen once the lid
            // is raised.
            shape.Box(V(0, 0.6f, 0), V(1.05f, 0.02f, 0.65f), Bark * 0.6f, bevel: 0);
            foreach (var side in BothSides)
                shape.Box(V(side * 0.44f, 0.28f, 0), V(0.16f, 0.56f, 0.86f), Gold, bevel: 0.02f);

            shape.Box(V(0, 0.52f, -0.44f), V(0.26f, 0.32f, 0.1f), Gold);
            shape.Ball(V(0, 0.52f, -0.48f), 0.055f, Ink, detail: 0);
        });

    public static Mesh ChestLid =>
        field ??= Shape.Build(shape =>
        {
            // The lid's origin is the hinge, so the dome is moved by -0.4 in z to lie over the
            // box; the yaw turns its length from z to x.
            using var frame = shape.At(V(0, 0, -ChestHinge.Z), yaw: 90);
            shape.Slab(default, Outlines.Dome(0.4f, 0.34f), 1.2f, Wood * 1.08f);
            foreach (var side in BothSides)
                shape.Slab(V(0, 0, side * 0.44f), Outlines.Dome(0.44f, 0.375f), 0.16f, Gold);
        });

    /// <summary>A jetty whose deck is at y = 0 and runs 3.5 from the origin towards -z.</summary>
    public static Mesh Jetty =>
        field ??= Shape.Build(shape =>
        {
            for (var i = 0; i < 9; i++)
            {
                using (shape.At(V(shape.Vary(-0.05f, 0.05f), 0, -i * 0.42f), yaw: shape.Vary(-2, 2)))
                    shape.Box(default, V(1.7f, 0.12f, 0.38f), Plank * shape.Vary(0.86f, 1), bevel: 0.03f);
            }

            foreach (var side in BothSides)
            {
                shape.Box(V(side * 0.6f, -0.14f, -1.7f), V(0.16f, 0.16f, 3.6f), Bark, bevel: 0);
                shape.Add(MooringPost, V(side * 0.85f, 0, -1.5f));
                shape.Add(MooringPost, V(side * 0.85f, 0, -3.3f));
            }
        });

    /// <summary>A roped pile that reaches from deck height at the origin down into the sea.</summary>
    public static Mesh MooringPost =>
        field ??= Shape.Build(shape =>
        {
            shape.Lathe(default, [(0.15f, -2), (0.15f, 0.42f), (0.11f, 0.47f)], Bark, sides: 7, cap: CutWood);
            shape.Lathe(default, [(0.18f, 0.16f), (0.18f, 0.28f)], Plaster, sides: 7);
        });
}
