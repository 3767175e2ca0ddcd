/*
 * Builds the meshes of hand tools and carried gear from Shape primitives. Each property builds on
 * its first read and hands out that same mesh from then on. The axe, pickaxe, sickle, hammer and
 * fishing rod start from Handle; the rest shape their own grip or need none. Parts join by sinking
 * into one another, so when one moves, check that it still overlaps its neighbours.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Items;

/// <summary>Oversized tools. Each is gripped at its origin, points up and cuts towards +x.</summary>
public static class Tools
{
    private static readonly Paint Edge = new(0xDCE6F5, 0xFFFFFF, gloss: 0.7f);

    public static Mesh Axe =>
        field ??= Shape.Build(shape =>
        {
            Handle(shape, length: 1, grip: Bark);
            var head = V(0, 0.78f, 0);
            shape.Box(head, V(0.3f, 0.28f, 0.18f), Red);
            shape.Slab(head, [(0.1f, -0.13f), (0.42f, -0.29f), (0.47f, 0), (0.42f, 0.29f), (0.1f, 0.13f)], 0.11f, Red);
            // At 0.12 deep against the cheek's 0.11, the edge stands 0.005 proud on both faces,
            // which hides the cheek's end where they overlap from x = 0.38 to 0.47.
            shape.Slab(
                head,
                [(0.38f, -0.27f), (0.52f, -0.35f), (0.61f, -0.13f), (0.61f, 0.13f), (0.52f, 0.35f), (0.38f, 0.27f)],
                0.12f,
                Edge
            );
        });

    public static Mesh Pickaxe =>
        field ??= Shape.Build(shape =>
        {
            Handle(shape, length: 1, grip: Blue);
            shape.Box(V(0, 0.85f, 0), V(0.22f, 0.24f, 0.22f), DarkStone);
            // The side scales only x, so both arms share heights and thickness. The second rod
            // starts at 0.3, before the first ends at 0.33, which closes the bend.
            foreach (var side in BothSides)
            {
                shape.Rod(V(0, 0.87f, 0), V(side * 0.33f, 0.8f, 0), 0.13f, Steel, endRadius: 0.11f, sides: 4);
                shape.Rod(
                    V(side * 0.3f, 0.81f, 0),
                    V(side * 0.62f, 0.58f, 0),
                    0.11f,
                    Steel,
                    endRadius: 0.01f,
                    sides: 4
                );
            }
        });

    public static Mesh Sickle =>
        field ??= Shape.Build(shape =>
        {
            const int segments = 8;
            Handle(shape, length: 0.42f, grip: Green);
            shape.Lathe(default, [(0.085f, 0.34f), (0.085f, 0.44f)], Gold, sides: 6);
            // Slab fans its faces out from the mean of the outline, which for a whole crescent
            // would lie in the hollow, so the blade is laid as convex pieces. They share one steel
            // tone, because a gradient would start afresh in each piece.
            for (var i = 0; i < segments; i++)
                shape.Slab(
                    V(0.2f, 0.74f, 0),
                    [Blade(i, -1), Blade(i + 1, -1), Blade(i + 1, 1), Blade(i, 1)],
                    0.08f,
                    new Paint(Steel.At(0.7f), Steel.At(0.7f), Gloss: 0.5f)
                );

            static (float, float) Blade(int step, int side)
            {
                var along = (float)step / segments;
                // The sine runs from 0.2 pi to pi, so the half width is about 0.061 at the root,
                // 0.1 at step 3 and 0.005 at the tip.
                var halfWidth = 0.005f + 0.095f * MathF.Sin(MathF.PI * (0.2f + along * 0.8f));
                // The angle falls from 240 to 5 degrees, so the caller lists the inner edge first
                // to keep each piece counter-clockwise, as Slab needs.
                var point = Polar(240 - along * 235, 0.38f + side * halfWidth);
                return (point.X, point.Z);
            }
        });

    public static Mesh Shovel =>
        field ??= Shape.Build(shape =>
        {
            shape.Rod(V(0, -0.25f, 0), V(0, 0.7f, 0), 0.055f, Wood);
            shape.Rod(V(-0.17f, -0.25f, 0), V(0.17f, -0.25f, 0), 0.065f, Teal);
            shape.Slab(
                default,
                [(-0.26f, 0.6f), (0.26f, 0.6f), (0.26f, 0.97f), (0, 1.2f), (-0.26f, 0.97f)],
                0.04f,
                Steel,
                bulge: 0.06f
            );
        });

    public static Mesh Hammer =>
        field ??= Shape.Build(shape =>
        {
            Handle(shape, length: 0.85f, grip: Red);
            shape.Box(V(0, 0.68f, 0), V(0.52f, 0.26f, 0.24f), Steel * 0.9f);
            // Each striking block spans 0.2 to 0.36 in x and so bites 0.06 into the core, which
            // ends at 0.26.
            foreach (var side in BothSides)
                shape.Box(V(side * 0.28f, 0.68f, 0), V(0.16f, 0.34f, 0.32f), Steel);
        });

    public static Mesh FishingRod =>
        field ??= Shape.Build(shape =>
        {
            const int joints = 4;
            static Vector3 Cane(int joint) => V(joint * joint * 0.035f, joint * 0.42f, 0);
            Handle(shape, length: 0.3f, grip: Teal);
            // Each joint ends at the radius where the next begins, 0.075 to 0.066, then 0.066 to
            // 0.057, so the cane tapers without steps.
            for (var i = 0; i < joints; i++)
                shape.Rod(Cane(i), Cane(i + 1), 0.075f - i * 0.009f, Wood, endRadius: 0.066f - i * 0.009f, sides: 5);

            shape.Rod(V(0.12f, 0.25f, -0.07f), V(0.12f, 0.25f, 0.07f), 0.13f, Steel, sides: 8, cap: Blue);
            var bobber = Cane(joints) + V(0.62f, -0.5f, 0);
            shape.Rod(Cane(joints), bobber, 0.02f, Cloth, sides: 3);
            shape.Ball(bobber, 0.15f, White);
            // Slightly larger and shifted down and outwards, the red ball swallows the white one
            // except for a cap at its upper inner side.
            shape.Ball(bobber + V(0.05f, -0.04f, 0), 0.155f, Red);
        });

    public static Mesh Sword =>
        field ??= Shape.Build(shape =>
        {
            shape.Rod(V(0, -0.16f, 0), V(0, 0.16f, 0), 0.05f, Bark);
            shape.Ball(V(0, -0.19f, 0), 0.085f, Gold, detail: 0);
            shape.Box(V(0, 0.17f, 0), V(0.48f, 0.11f, 0.14f), Gold);
            shape.Slab(
                default,
                [(-0.11f, 0.2f), (0.11f, 0.2f), (0.14f, 0.95f), (0, 1.18f), (-0.14f, 0.95f)],
                0.02f,
                Steel,
                bulge: 0.06f
            );
        });

    /// <summary>Gripped at its middle; it shoots towards +x.</summary>
    public static Mesh Bow =>
        field ??= Shape.Build(shape =>
        {
            const int joints = 4;
            static Vector3 Limb(int joint) => V(-0.022f * joint * joint, joint * 0.18f, 0);
            // Joints -1 and 0 meet at the origin and form the red grip, from y = -0.18 to 0.18.
            for (var i = -joints; i < joints; i++)
                shape.Rod(Limb(i), Limb(i + 1), 0.06f, i is -1 or 0 ? Red : Plank, sides: 5);

            shape.Rod(Limb(-joints), Limb(joints), 0.016f, Cloth, sides: 3);
        });

    /// <summary>Stands on its origin, with its pocket towards -z.</summary>
    public static Mesh Backpack =>
        field ??= Shape.Build(shape =>
        {
            shape.Box(V(0, 0.36f, 0), V(0.72f, 0.72f, 0.46f), Leather, bevel: 0.13f);
            shape.Box(V(0, 0.6f, -0.02f), V(0.76f, 0.3f, 0.52f), Leather * 0.84f, bevel: 0.1f);
            shape.Box(V(0, 0.22f, -0.25f), V(0.46f, 0.28f, 0.14f), Leather * 1.06f, bevel: 0.05f);
            // The buckle spans y = 0.385 to 0.555, across the lid's lower edge at 0.45, and stands
            // out in front of the lid.
            shape.Box(V(0, 0.47f, -0.29f), V(0.14f, 0.17f, 0.05f), Gold, bevel: 0.02f);
            shape.Rod(V(-0.42f, 0.87f, 0), V(0.42f, 0.87f, 0), 0.16f, Teal, sides: 8, cap: Cloth);
            foreach (var side in BothSides)
                shape.Rod(V(side * 0.18f, 0.87f, 0), V(side * 0.24f, 0.87f, 0), 0.175f, Bark, sides: 8);
        });

    /// <summary>A worker's open pannier, 0.6 deep, that stands on its origin.</summary>
    public static Mesh Basket =>
        field ??= Shape.Build(shape =>
        {
            // The profile climbs the outside, crosses the rim and comes back down to y = 0.3.
            // Going down turns the skin inwards, which makes the inner wall, and the cap on the
            // last ring becomes the floor that is seen from above.
            shape.Lathe(default, [(0.24f, 0), (0.34f, 0.55f), (0.29f, 0.55f), (0.25f, 0.3f)], Straw * 0.92f, cap: Bark);
            shape.Lathe(default, [(0.29f, 0.2f), (0.305f, 0.28f)], Wood, open: true);
            shape.Lathe(default, [(0.35f, 0.5f), (0.37f, 0.6f), (0.29f, 0.6f)], Wood, open: true);
        });

    /// <summary>
    /// The length counts from the origin, not from the lower end: a length of 1 gives a shaft of
    /// 1.2. The grip is wider than the shaft and reaches 0.02 below it, so it covers the shaft's
    /// end.
    /// </summary>
    private static void Handle(Shape shape, float length, Paint grip)
    {
        shape.Rod(V(0, -0.2f, 0), V(0, length, 0), 0.055f, Wood, endRadius: 0.065f);
        shape.Rod(V(0, -0.22f, 0), V(0, 0.1f, 0), 0.075f, grip);
    }
}
