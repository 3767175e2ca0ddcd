/*
 * Builds the gate in two colourings from one recipe, and the light on the water as a mesh of its
 * own. ToFrost and ToMeadow run Gate on first use and keep the result. Gate raises a Stack and its
 * Beacon in a frame at each end of the passage, then strings the Garland in the gate's own frame,
 * since the rope is measured from the middle. The constants tie the parts together: StackHeight
 * sets the rock, the beacon and the ends of the rope.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Scenery;

/// <summary>Two sea stacks with beacons, and pennants strung between them. The origin is on the water line, midway.</summary>
public static class SeaGate
{
    /// <summary>From the middle of the passage to the middle of a stack.</summary>
    public const float HalfSpan = 7;

    public const float StackRadius = 2.3f;

    private const float StackHeight = 4.6f;
    private const float Awash = -0.3f;
    private const float Sag = 1.1f;
    private const int Pennants = 13;

    /// <summary>Snow-capped, with a cold light.</summary>
    public static Mesh ToFrost => field ??= Shape.Build(shape => Gate(shape, VioletStone, Snow, 0x3DB4FF, 0xE4FBFF));

    /// <summary>Green-capped, with a warm light.</summary>
    public static Mesh ToMeadow => field ??= Shape.Build(shape => Gate(shape, Cliff, Turf, 0xFFB23C, 0xFFF8C8));

    /// <summary>The light on the water between the stacks.</summary>
    public static Mesh Veil =>
        field ??= Shape.Build(shape =>
        {
            // The rings grow fainter outwards, and the widest, at 4.2, stays short of the stacks,
            // which begin about HalfSpan - StackRadius = 4.7 from the middle.
            foreach (var (radius, alpha) in (ReadOnlySpan<(float, float)>)[(1.4f, 0.7f), (2.8f, 0.5f), (4.2f, 0.3f)])
                shape.Ring(V(0, 0.25f, 0), radius - 0.35f, radius, Paint.Glow(0xFFFFFF, 0xFFFFFF, alpha), sides: 40);
        });

    private static void Gate(Shape shape, Paint rock, Paint cap, uint flame, uint core)
    {
        foreach (var side in BothSides)
        {
            // The frame closes at the end of each pass, so the second stack is not placed relative
            // to the first and the garland is not turned.
            using var stack = shape.At(V(side * HalfSpan, 0, 0), yaw: side * 25);
            Stack(shape, rock, cap);
            Beacon(shape, Paint.Glow(flame, core));
        }

        Garland(shape);
    }

    private static void Stack(Shape shape, Paint rock, Paint cap)
    {
        const int layers = 4;
        // The layers fill the height from Awash to StackHeight exactly: 4.9 / 4 = 1.225 each. A
        // new layer count keeps the total height.
        const float thickness = (StackHeight - Awash) / layers;
        for (var layer = 0; layer < layers; layer++)
        {
            var radius = StackRadius - layer * 0.24f;
            var foot = V(shape.Vary(-0.15f, 0.15f), Awash + layer * thickness, shape.Vary(-0.15f, 0.15f));
            using var turned = shape.At(foot, yaw: shape.Vary(0, 50));
            shape.Lathe(
                default,
                [(radius * 0.9f, 0), (radius, thickness * 0.7f), (radius * 0.86f, thickness)],
                rock * shape.Vary(0.92f, 1),
                sides: 7
            );
        }

        shape.Lathe(V(0, StackHeight, 0), [(1.6f, -0.25f), (1.65f, 0.1f), (1.2f, 0.35f)], cap, sides: 9);
        for (var boulder = 0; boulder < 4; boulder++)
            Rocks.Boulder(shape, Polar(boulder * 95 + 20, StackRadius, Awash), shape.Vary(0.5f, 0.85f), rock, cap);
    }

    private static void Beacon(Shape shape, Paint light)
    {
        // The cap ends 0.35 above StackHeight, so the bowl is sunk 0.05 into it.
        using var top = shape.At(V(0, StackHeight + 0.3f, 0));
        shape.Lathe(default, [(0.6f, 0), (0.35f, 0.4f), (0.8f, 0.85f)], Gold, sides: 8);
        shape.Lathe(default, [(0.25f, 0.85f), (0.62f, 1.5f), (0, 2.7f)], light, sides: 6);
    }

    private static void Garland(Shape shape)
    {
        ReadOnlySpan<Paint> colours = [Red, Gold, Blue, Cloth];
        // There are Pennants + 1 lengths of rope between knots 0 and 14. Pennants hang from knots
        // 1 to 13, so the two ends stay bare.
        for (var i = 0; i <= Pennants; i++)
        {
            shape.Rod(OnRope(i), OnRope(i + 1), 0.06f, Straw, sides: 4);
            if (i > 0)
                shape.Slab(OnRope(i), [(-0.34f, 0), (0, -1), (0.34f, 0)], 0.04f, colours[i % colours.Length]);
        }
    }

    private static Vector3 OnRope(int knot)
    {
        // Maps knots 0, 7 and 14 to -1, 0 and 1. The 2f keeps the division from being done in
        // whole numbers.
        var across = 2f * knot / (Pennants + 1) - 1;
        // A parabola stands in for the hanging rope: 4.6 high at the ends and 3.5 in the middle.
        // The ends, at 5.7 across, lie inside the caps of the stacks.
        return V(across * (HalfSpan - 1.3f), StackHeight - Sag * (1 - across * across), 0);
    }
}
