/*
 * Builds the meshes of two melee weapons, a bow and two shields, each on the first read of its
 * property and shared from then on. Weapons have the hand at the origin and run along y, so the
 * grip of a figure can turn them as it turns tools. Parts overlap on purpose: one piece starts
 * inside another, so that no gap shows between them. Moving one part therefore often means moving
 * its neighbour.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Equipment;

/// <summary>Weapons, which are gripped as tools are, and shields, which face +z.</summary>
public static class Arms
{
    public static Mesh OgreClub =>
        field ??= Shape.Build(shape =>
        {
            shape.Rod(V(0, -0.22f, 0), V(0, 0.2f, 0), 0.075f, Red);
            shape.Lathe(default, [(0.07f, 0.15f), (0.13f, 0.5f), (0.25f, 0.95f), (0.23f, 1.15f), (0.1f, 1.25f)], Wood);
            // The ring stands about 0.03 out from the wood, which is roughly 0.135 in radius at
            // 0.52 and 0.167 at 0.64.
            shape.Lathe(default, [(0.165f, 0.52f), (0.2f, 0.64f)], DarkStone);
            for (var i = 0; i < 10; i++)
            {
                // Ten spikes, 36 degrees apart, alternate between two heights, five on each. They
                // start at radius 0.16, inside the wood, which is more than 0.2 thick at both
                // heights, and narrow to a point at 0.41.
                var height = i % 2 == 0 ? 1.05f : 0.82f;
                shape.Rod(
                    Polar(i * 36, 0.16f, height),
                    Polar(i * 36, 0.41f, height + 0.04f),
                    0.08f,
                    Plaster,
                    endRadius: 0,
                    sides: 4
                );
            }
        });

    public static Mesh FrostBlade =>
        field ??= Shape.Build(shape =>
        {
            shape.Rod(V(0, -0.18f, 0), V(0, 0.16f, 0), 0.055f, Blue);
            shape.Ball(V(0, -0.23f, 0), 0.1f, Amethyst, detail: 0);
            // The outline runs counter-clockwise in x and y and mirrors about x = 0, so a change
            // to a point on one side needs the same on the other. Its flat base at 0.2 is hidden
            // by the guard.
            shape.Slab(
                default,
                [
                    (-0.12f, 0.2f),
                    (0.12f, 0.2f),
                    (0.2f, 0.5f),
                    (0.14f, 0.6f),
                    (0.2f, 1.12f),
                    (0, 1.45f),
                    (-0.2f, 1.12f),
                    (-0.14f, 0.6f),
                    (-0.2f, 0.5f),
                ],
                0.02f,
                Crystal,
                bulge: 0.08f
            );
            shape.Box(V(0, 0.18f, 0), V(0.44f, 0.13f, 0.16f), Gold);
            shape.Blob(V(0, 0.2f, 0), V(0.09f, 0.11f, 0.13f), Amethyst, detail: 0, smooth: 0);
            foreach (var side in BothSides)
                shape.Rod(
                    V(side * 0.18f, 0.16f, 0),
                    V(side * 0.38f, 0.38f, 0),
                    0.08f,
                    Gold,
                    endRadius: 0.01f,
                    sides: 4
                );
        });

    public static Mesh LongBow =>
        field ??= Shape.Build(shape =>
        {
            // Half of the bow, from the grip to the upper tip. Multiplying by the mirror flips y
            // for the lower half, and both halves meet at the origin.
            ReadOnlySpan<Vector3> limb =
            [
                default,
                V(0.02f, 0.16f, 0),
                V(-0.05f, 0.38f, 0),
                V(-0.2f, 0.58f, 0),
                V(-0.36f, 0.72f, 0),
                V(-0.3f, 0.88f, 0),
            ];
            foreach (var side in BothSides)
            {
                var mirror = V(1, side, 1);
                // Starts at 1 because each rod joins a point to the one before. Radii fall from
                // 0.075 to 0.055, and the first rod is the wrapped grip.
                for (var i = 1; i < limb.Length; i++)
                    shape.Rod(
                        limb[i - 1] * mirror,
                        limb[i] * mirror,
                        0.08f - i * 0.005f,
                        i == 1 ? Cloth : Teal,
                        sides: 5
                    );
                foreach (var joint in (ReadOnlySpan<int>)[1, 4, 5])
                    shape.Ball(limb[joint] * mirror, 0.095f, Gold, detail: 0);
                // Each pass draws half of the string, straight down or up to y = 0, so the halves
                // form one line at x = -0.36.
                shape.Rod(limb[4] * mirror, limb[4] with { Y = 0 }, 0.018f, Cloth, sides: 3);
            }
        });

    public static Mesh WoodenShield =>
        field ??= Shape.Build(shape =>
        {
            // The shield is modelled lying flat, with its front towards +y, because a lathe turns
            // about y. The pitch then stands it up to face +z, so z below is the height of the
            // finished shield.
            using var upright = shape.At(default, pitch: 90);
            shape.Lathe(
                default,
                [(0.42f, -0.04f), (0.44f, 0.06f), (0.36f, 0.07f), (0.35f, 0.03f)],
                DarkStone * 1.2f,
                sides: 12,
                cap: Bark
            );
            // Planks 0.2 wide at a spacing of 0.215 leave thin gaps. The outer two are shorter, to
            // stay within the round rim.
            for (var i = -1; i <= 1; i++)
                shape.Box(
                    V(i * 0.215f, 0.03f, 0),
                    V(0.2f, 0.05f, i == 0 ? 0.72f : 0.5f),
                    i == 0 ? Red : Plank,
                    bevel: 0.015f
                );
            shape.Blob(V(0, 0.05f, 0), V(0.14f, 0.1f, 0.14f), Steel);
            for (var i = 0; i < 6; i++)
                shape.Ball(Polar(i * 60, 0.39f, 0.07f), 0.035f, Steel, detail: 0);
        });

    public static Mesh CrystalShield =>
        field ??= Shape.Build(shape =>
        {
            (float, float)[] outline =
            [
                (0, -0.56f),
                (0.34f, -0.2f),
                (0.44f, 0.4f),
                (0.18f, 0.38f),
                (0, 0.54f),
                (-0.18f, 0.38f),
                (-0.44f, 0.4f),
                (-0.34f, -0.2f),
            ];
            shape.Slab(default, outline, 0.08f, Gold);
            // The same outline at 0.8 leaves a gold border: the corner at 0.44 comes to 0.352. The
            // scale ends with this statement, so the star keeps its full size.
            using (shape.At(V(0, 0.02f, 0.04f), scale: 0.8f))
                shape.Slab(default, outline, 0.04f, Crystal, bulge: 0.07f);
            shape.Slab(V(0, 0.06f, 0.11f), Outlines.Star(6, 0.2f, 0.08f), 0.02f, Snow, bulge: 0.04f);
        });
}
