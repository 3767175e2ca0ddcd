/*
 * Draws the smithies and mills into a shape that the caller owns, each as a main body with its
 * fittings and goods around it. Sawmill and Windmill leave out their moving parts: SawBlade and
 * Sails draw those with the hub at the origin and the blades in the x-y plane, the form that Rotor
 * can spin about z. Numbers inside a using frame count from that frame's origin, those after it
 * from the building's.
 */
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Buildings.Framing;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Buildings;

/// <summary>Where things are made: the smithies and the mills.</summary>
internal static class Workshops
{
    public static void Forge(Shape shape, Paint walls, Paint roof)
    {
        using (shape.At(V(-0.65f, 0, 0.2f)))
        {
            Hall(shape, V(2.4f, 1.9f, 2.3f), walls, roof);
            Joinery.Door(shape, V(0, 0.3f, -1.16f), Red);
            shape.Add(Shape.Centred(Tools.Hammer, 0.7f), V(0, 2.25f, -1.3f), roll: -40);
        }

        using (shape.At(V(1.3f, 0, 0)))
        {
            shape.Loft(
                [
                    Shape.Rectangle(0.8f, 0.85f, 0),
                    Shape.Rectangle(0.78f, 0.8f, 1.45f),
                    Shape.Rectangle(0.36f, 0.36f, 2.2f),
                ],
                Brick
            );
            Archway(shape, V(0, 0.25f, -0.78f), 0.42f, 0.4f, Stone, Embers);
            // The stack runs from 3.7 - 0.1 - 1.6 = 2.0 up to 3.6, so its foot is buried 0.2 in
            // the furnace top at 2.2.
            Joinery.Chimney(shape, V(0, 3.7f, 0), height: 1.6f);
        }

        shape.Add(Props.Anvil, V(0.45f, 0, -1.45f), yaw: -15, scale: 0.85f);
        shape.Add(Props.Barrel, V(-1.85f, 0, -1.3f), scale: 0.9f);
    }

    public static void Armory(Shape shape)
    {
        // Counts both the tower's sides and the blocks on its parapet, so the two stay in step.
        const int merlons = 8;
        using (shape.At(V(-0.7f, 0, 0.1f)))
        {
            Hall(shape, V(2.6f, 2, 2.4f), Stone, Blue);
            Joinery.Door(shape, V(0, 0.3f, -1.22f), Blue);
            shape.Add(Shape.Centred(Symbols.Shield, 0.85f), V(0, 2.35f, -1.38f));
        }

        using (shape.At(V(1.3f, 0, 0.2f)))
        {
            shape.Lathe(
                default,
                [(1, 0), (0.85f, 0.5f), (0.8f, 2.9f), (1, 3.1f), (1, 3.35f)],
                Stone,
                sides: merlons,
                cap: Plank
            );
            // Half a step is added to put the blocks between multiples of 45 degrees: 22.5, 67.5
            // and so on to 337.5. The yaw is the negative of the same angle, so each block turns
            // with its place on the ring.
            for (var i = 0; i < merlons; i++)
                using (shape.At(Polar((i + 0.5f) * 360f / merlons, 0.8f, 3.5f), yaw: -(i + 0.5f) * 360f / merlons))
                    shape.Box(default, V(0.26f, 0.36f, 0.44f), Stone * 1.05f);
            shape.Slab(
                V(0, 1.3f, -0.86f),
                [(0, 0), (0.3f, 0.3f), (0.3f, 1.4f), (-0.3f, 1.4f), (-0.3f, 0.3f)],
                0.05f,
                Red
            );
            shape.Slab(V(0, 2.15f, -0.9f), Outlines.Star(5, 0.22f, 0.1f), 0.04f, Gold);
            Flag(shape, V(0, 3.3f, 0), 1.3f, Red);
        }

        // The pitch leans rack and swords back towards the tower as one piece.
        using (shape.At(V(1.35f, 0, -1.15f), pitch: 14))
        {
            shape.Box(V(0, 0.7f, 0.1f), V(1.2f, 0.1f, 0.1f), Wood);
            foreach (var side in BothSides)
            {
                shape.Box(V(side * 0.55f, 0.4f, 0.1f), V(0.1f, 0.8f, 0.1f), Wood);
                shape.Add(Tools.Sword, V(side * 0.24f, 0.25f, 0), scale: 0.75f);
            }
        }
    }

    public static void Sawmill(Shape shape)
    {
        using (shape.At(V(0, 0, 0.65f)))
        {
            Hall(shape, V(2.9f, 1.8f, 1.6f), Plank, Teal);
            shape.Slab(V(0, 0.3f, -0.8f), Outlines.Arch(0.75f, 0.6f), 0.1f, Bark * 0.5f);
            shape.Rod(V(0, 2.25f, -0.75f), V(0, 2.25f, -0.86f), 0.24f, Wood, sides: 10, cap: Crystal);
        }

        shape.Box(V(0, 0.62f, -0.95f), V(3.7f, 0.16f, 0.95f), Plank);
        foreach (var side in BothSides)
            shape.Box(V(side * 1.45f, 0.28f, -0.95f), V(0.2f, 0.58f, 0.8f), Wood);
        // The log ends at x = -0.45 and the planks lie at 1.3, which leaves the middle of the
        // bench clear.
        shape.Rod(V(-2, 0.98f, -0.95f), V(-0.45f, 0.98f, -0.95f), 0.3f, Bark, sides: 8, cap: CutWood);
        shape.Add(Goods.Planks, V(1.3f, 0.7f, -0.95f));
        shape.Blob(V(0.2f, 0, -1.4f), V(0.6f, 0.2f, 0.4f), CutWood, rough: 0.1f);
    }

    public static void SawBlade(Shape shape)
    {
        shape.Slab(default, Outlines.Star(14, 0.78f, 0.62f), 0.06f, Steel);
        shape.Rod(V(0, 0, -0.08f), V(0, 0, 0.08f), 0.16f, Red);
    }

    public static void Kiln(Shape shape)
    {
        const int courses = 7;
        shape.Lathe(default, [(1.65f, 0), (1.6f, 0.3f)], Stone, sides: 12);
        for (var i = 0; i < courses; i++)
        {
            // The dome narrows by a cosine while each course rises 0.3: i = 0 gives radius 1.45 at
            // y = 0.3, i = 6 gives 0.64 at 2.1. A tenth course would pass a quarter turn, 9 *
            // 0.185 = 1.665, and its radius would be negative.
            var (radius, y) = (1.45f * MathF.Cos(i * 0.185f), 0.3f + i * 0.3f);
            // Twelve sides span 30 degrees each, so 15 sets every second course off by half a
            // side, like bonded brickwork.
            using (shape.At(default, yaw: i % 2 * 15))
                shape.Lathe(
                    default,
                    [(radius - 0.05f, y), (radius, y + 0.06f), (radius - 0.06f, y + 0.3f)],
                    Brick * shape.Vary(0.92f, 1.08f),
                    sides: 12
                );
        }

        // Starts at 2.3, inside the last course, which ends at 2.4, so no gap shows.
        shape.Lathe(
            default,
            [(0.45f, 2.3f), (0.36f, 3.1f), (0.48f, 3.15f), (0.48f, 3.3f), (0.3f, 3.3f)],
            Stone,
            cap: Ink
        );
        shape.Slab(V(0, 0.2f, -1.1f), Outlines.Arch(0.72f, 0.55f), 0.9f, Brick);
        Archway(shape, V(0, 0.2f, -1.5f), 0.48f, 0.45f, Plaster, Embers);
        shape.Add(Goods.Bricks, V(1.45f, 0, -1.25f), yaw: 20);
        shape.Add(Goods.Logs, V(-1.5f, 0, -1.2f), yaw: -25);
    }

    public static void Smelter(Shape shape)
    {
        shape.Box(V(0, 0.14f, 0), V(3.2f, 0.32f, 2.8f), VioletStone, bevel: 0.08f);
        using (shape.At(V(-0.3f, 0, 0.2f)))
        {
            shape.Lathe(
                default,
                [(1.2f, 0.3f), (1.25f, 1.1f), (0.85f, 2.5f), (0.6f, 3.4f), (0.75f, 3.5f), (0.75f, 3.7f), (0.5f, 3.7f)],
                DarkStone,
                cap: Embers
            );
            shape.Lathe(default, [(1.2f, 1.45f), (1.15f, 1.65f)], Rust);
            shape.Lathe(default, [(0.9f, 2.45f), (0.85f, 2.62f)], Rust);
            Archway(shape, V(0, 0.3f, -1.15f), 0.45f, 0.4f, Stone, Embers);
        }

        shape.Lathe(
            V(1.15f, 0.3f, -0.75f),
            [(0.3f, 0), (0.5f, 0.3f), (0.48f, 0.7f), (0.38f, 0.7f)],
            DarkStone,
            cap: Embers
        );
        // The pipe starts inside the furnace wall and ends 0.2 above the crucible's rim at y = 1.
        shape.Rod(V(0.5f, 1.5f, -0.1f), V(1.1f, 1.2f, -0.65f), 0.13f, Rust);
        shape.Add(Goods.Ingots, V(1.15f, 0.3f, 0.6f), yaw: 15);
        shape.Add(Goods.IronOre, V(-1.35f, 0.3f, -1.05f));
    }

    public static void Windmill(Shape shape)
    {
        shape.Lathe(default, [(1.5f, 0), (1.42f, 0.55f)], Stone);
        shape.Lathe(default, [(1.32f, 0.55f), (0.92f, 3.1f)], Plaster);
        shape.Lathe(default, [(1.2f, 1.85f), (1.18f, 2)], Wood);
        shape.Lathe(default, [(1.2f, 3), (1.22f, 3.12f), (0.75f, 3.85f), (0.05f, 4.4f)], Red);
        shape.Ball(V(0, 4.42f, 0), 0.13f, Gold, detail: 0);
        // The axle has to end beyond the porch front at -1.425: arms of 1.9 turning about y = 3.2
        // come down to 1.3, below the porch top at 1.5.
        shape.Rod(V(0, 3.2f, -0.6f), V(0, 3.2f, -1.55f), 0.14f, Wood);
        shape.Box(V(0, 0.75f, -1.15f), V(1, 1.5f, 0.55f), Plaster);
        Joinery.Door(shape, V(0, 0.1f, -1.42f), Teal);
        shape.Add(Goods.FlourSack, V(1.2f, 0, -1.2f));
        shape.Add(Plants.WheatSheaf, V(-1.3f, 0, -1.15f));
    }

    public static void Sails(Shape shape)
    {
        shape.Ball(default, 0.24f, Red);
        for (var i = 0; i < 4; i++)
        {
            using var frame = shape.At(default, roll: 30 + i * 90);
            shape.Box(V(0, 0.95f, 0), V(0.11f, 1.9f, 0.1f), Wood, bevel: 0);
            // The cloth lies on the same side of every arm, and the slats stand nearer to -z, so
            // they show over it from the front.
            shape.Box(V(0.32f, 1.2f, 0.02f), V(0.56f, 1.3f, 0.04f), Cloth, bevel: 0);
            for (var slat = 0; slat < 3; slat++)
                shape.Box(V(0.32f, 0.6f + slat * 0.6f, -0.02f), V(0.64f, 0.06f, 0.05f), Plank, bevel: 0);
        }
    }
}
