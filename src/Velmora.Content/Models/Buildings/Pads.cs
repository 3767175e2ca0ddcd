/*
 * Builds the ground marks, each on first read and then shared. Pad makes the disc common to the
 * signs and calls the given drawing method in a frame raised to SignHeight, so a sign is drawn
 * flat about its own origin and need not know the height. Signs have to stay inside the coloured
 * face, whose radius is 1.15 - 0.17 = 0.98. Pallet is built apart from Pad and has no sign.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Buildings;

/// <summary>The marks on the ground that show where to stand. Each is a coloured disc with a white sign.</summary>
public static class Pads
{
    public const float Radius = 1.15f;

    /// <summary>
    /// Lies above the coloured ring at 0.08, which lies above the disc's top at 0.06; were two of
    /// them level, they would flicker.
    /// </summary>
    private const float SignHeight = 0.1f;

    private static readonly Paint Chalk = Paint.Glow(0xFFFDF5, 0xFFFDF5);

    /// <summary>Where a building or a craft is paid for.</summary>
    public static Mesh Pay => field ??= Pad(0xF07F2A, Hammer);

    public static Mesh Sell => field ??= Pad(0xF59E1B, Coin);

    /// <summary>Where goods go into a building.</summary>
    public static Mesh Unload => field ??= Pad(0x2F9DF0, shape => Arrow(shape, yaw: 0));

    /// <summary>Where goods come out of one.</summary>
    public static Mesh Collect => field ??= Pad(0x35A845, shape => Arrow(shape, yaw: 180));

    /// <summary>Where a building's screen opens.</summary>
    public static Mesh Visit => field ??= Pad(0x9352EB, shape => Star(shape, radius: 0.68f));

    /// <summary>Boards for a pile of goods to lie on, 0.2 high.</summary>
    public static Mesh Pallet =>
        field ??= Shape.Build(shape =>
        {
            foreach (var side in BothSides)
                shape.Box(V(side * 0.55f, 0.06f, 0), V(0.18f, 0.12f, 1.1f), Bark, bevel: 0);
            // Slats lie at z = -0.435 to 0.435, 0.29 apart and 0.25 wide, and fill the height from
            // the bearers' top at 0.12 up to 0.2.
            for (var i = 0; i < 4; i++)
                shape.Box(
                    V(0, 0.16f, i * 0.29f - 0.435f),
                    V(1.5f, 0.08f, 0.25f),
                    Wood * shape.Vary(0.92f, 1.08f),
                    bevel: 0
                );
        });

    private static Mesh Pad(uint colour, Action<Shape> drawSign) =>
        Shape.Build(shape =>
        {
            shape.Lathe(default, [(Radius, 0), (Radius - 0.03f, 0.06f)], Plaster, sides: 28, cap: Chalk);
            shape.Ring(V(0, 0.08f, 0), 0, Radius - 0.17f, Paint.Glow(colour, colour), sides: 28);
            using (shape.At(V(0, SignHeight, 0)))
                drawSign(shape);
        });

    private static void Hammer(Shape shape)
    {
        using var frame = shape.At(default, yaw: 40);
        Stroke(shape, V(0, 0, -0.15f), width: 0.2f, length: 1);
        Stroke(shape, V(0, 0, 0.34f), width: 0.85f, length: 0.42f);
    }

    private static void Coin(Shape shape)
    {
        shape.Ring(default, 0.62f, 0.74f, Chalk);
        Star(shape, radius: 0.48f);
    }

    private static void Arrow(Shape shape, float yaw)
    {
        // At yaw 0 the tip lies towards +z, into a building that fronts on -z; 180 turns it back
        // out.
        using var frame = shape.At(default, yaw);
        Stroke(shape, V(0, 0, -0.28f), width: 0.4f, length: 0.6f);
        shape.Sheet(V(-0.56f, 0, 0), V(0, 0, 0.66f), V(0.56f, 0, 0), Chalk);
    }

    private static void Star(Shape shape, float radius)
    {
        // The outline is drawn upright in x and y; the pitch of 90 lays it on the ground.
        using var frame = shape.At(default, pitch: 90);
        shape.Slab(default, Outlines.Star(5, radius, radius / 2), 0.01f, Chalk);
    }

    private static void Stroke(Shape shape, Vector3 centre, float width, float length) =>
        shape.Box(centre, V(width, 0.01f, length), Chalk, bevel: 0);
}
