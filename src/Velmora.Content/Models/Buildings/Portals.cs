/*
 * Draws two dungeon entrances, a crypt and an ice cavern, into a caller's shape, and builds their
 * door as a mesh of its own. The entrances draw the archway but leave the door out, so it has to
 * be placed separately at Doorway. DoorRadius, DoorHeight and Doorway are read for both archways,
 * and the door takes its outline from the same two sizes, which is what keeps the one door fitting
 * both.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Buildings.Framing;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Buildings;

/// <summary>The ways down into the dungeons. Both have the same doorway, which is dark behind its door.</summary>
public static class Portals
{
    private const float DoorRadius = 0.8f;
    private const float DoorHeight = 1.15f;

    /// <summary>The middle of the threshold.</summary>
    public static Vector3 Doorway => V(0, 0.15f, -1.2f);

    /// <summary>The closed door, to stand at <see cref="Doorway"/>.</summary>
    public static Mesh Door =>
        field ??= Shape.Build(shape =>
        {
            shape.Slab(V(0, 0, -0.1f), Outlines.Arch(DoorRadius, DoorHeight), 0.12f, Wood);
            // One pass adds a strap and a knob: side 1 gives the strap at 1.2 and the knob at x =
            // 0.15, side -1 those at 0.4 and -0.15.
            foreach (var side in BothSides)
            {
                shape.Box(V(0, 0.8f + side * 0.4f, -0.17f), V(DoorRadius * 2, 0.14f, 0.05f), DarkStone, bevel: 0);
                shape.Ball(V(side * 0.15f, 0.8f, -0.2f), 0.08f, Gold, detail: 0);
            }
        });

    internal static void Crypt(Shape shape)
    {
        shape.Box(V(0, 0.08f, -0.1f), V(4, 0.2f, 3.3f), Stone, bevel: 0.07f);
        shape.Box(V(0, 1.35f, 0.1f), V(3.2f, 2.4f, 2.5f), VioletStone, bevel: 0.1f);
        shape.Slab(V(0, 2.5f, 0.05f), [(-1.9f, 0), (1.9f, 0), (1.9f, 0.22f), (0, 1.1f), (-1.9f, 0.22f)], 2.9f, Stone);
        shape.Slab(V(0, 2.98f, -1.42f), Outlines.Star(4, 0.34f, 0.17f), 0.1f, Amethyst, bulge: 0.08f);
        // The gable stone rises 0.88 over 1.9, about 25 degrees, so the slope has to be given here
        // in place of the default 39.
        Joinery.Roof(shape, V(0, 3.66f, 0.15f), rows: 4, columns: 5, Slate, slope: 25);
        shape.Blob(V(-1.2f, 3.2f, 0.5f), V(0.6f, 0.25f, 0.75f), Leaf, rough: 0.2f);
        shape.Blob(V(1.5f, 3.05f, -0.6f), V(0.45f, 0.22f, 0.5f), Leaf, rough: 0.2f);
        Archway(shape, Doorway, DoorRadius, DoorHeight, Stone, Paint.Glow(0x5B3FA8, 0x171429));
        foreach (var side in BothSides)
        {
            using var frame = shape.At(V(side * 1.65f, 0, -1.4f));
            shape.Lathe(default, [(0.3f, 0.15f), (0.2f, 0.4f), (0.2f, 1.2f), (0.36f, 1.45f)], DarkStone);
            shape.Lathe(default, [(0.14f, 1.45f), (0.25f, 1.62f), (0.02f, 2.1f)], Embers, sides: 6);
        }

        shape.Add(Plants.Bush, V(-1.9f, 0, 0.4f), scale: 0.8f);
    }

    internal static void Cavern(Shape shape)
    {
        using (shape.At(V(0, 0, -0.1f), scale: 1.1f))
            Homesteads.Knoll(shape, Ice with { Gloss = 0.2f }, Snow);
        // The boulders are round, so this slab carries a flat face forward to z = -0.6 - 1.2 / 2 =
        // -1.2, level with Doorway.
        shape.Slab(Doorway + V(0, -0.15f, 0.6f), Outlines.Arch(1.2f, 1.3f), 1.2f, Ice);
        Archway(shape, Doorway, DoorRadius, DoorHeight, VioletStone, Paint.Glow(0x2F7FD6, 0x171429));
        foreach (var side in BothSides)
        {
            using (shape.Along(V(side * 1.55f, 0, -1.15f), V(side * 0.3f, 1, -0.1f)))
                Rocks.Shard(shape, 1.9f, 0.3f, Crystal);
            using (shape.Along(V(side * 1.8f, 0, -1.25f), V(side * 0.9f, 1, -0.3f)))
                Rocks.Shard(shape, 1, 0.2f, Amethyst);
        }
    }
}
