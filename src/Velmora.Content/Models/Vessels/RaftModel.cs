/*
 * Builds the meshes of the raft and its extras, along with the points where other things attach to
 * them. Each mesh is made on first read and then kept, so later readers share one instance and
 * whatever Vary returned is settled by that first build. The pieces share one coordinate frame,
 * which lets UnderSail join Hull and Sail without offsets and lets Lantern and FishingGear fit the
 * same deck. Many positions are literals that must agree with each other, so moving one part
 * usually means moving its partner.
 */
using Platform.Drawing;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Vessels;

/// <summary>The raft and what can be added to it. Its origin is on the water line, and it sails towards +z.</summary>
public static class RaftModel
{
    private const int Logs = 6;
    private const float LogRadius = 0.24f;
    private const float MastZ = 1.05f;

    /// <summary>Width, height of the deck, length.</summary>
    public static Vector3 Size => V(2.7f, 0.42f, 3.6f);

    /// <summary>
    /// Takes its height from Size, so it follows the deck if that is raised.
    /// </summary>
    public static Vector3 Seat => V(0, Size.Y, -0.55f);

    public static Mesh Hull =>
        field ??= Shape.Build(shape =>
        {
            for (var i = 0; i < Logs; i++)
            {
                // Centres the logs on x = 0: with six of them x runs from -1.11 to 1.11 in steps
                // of 0.444. A step is less than a log's diameter of 0.48, so neighbours overlap
                // and leave no gap.
                var x = (i - (Logs - 1) / 2f) * LogRadius * 1.85f;
                // Outer logs end sooner, which rounds the bow: z is about 1.83 at x = 0.222 and
                // 1.57 at x = 1.11.
                var bow = Size.Z / 2 - MathF.Abs(x) * 0.3f + 0.1f;
                shape.Rod(
                    V(x, 0.14f, shape.Vary(-0.1f, 0.1f) - Size.Z / 2),
                    V(x, 0.14f, bow),
                    LogRadius,
                    Wood * shape.Vary(0.95f, 1.15f),
                    sides: 8,
                    cap: CutWood
                );
            }

            foreach (var end in BothSides)
            {
                shape.Box(V(0, Size.Y, end * 1.2f - 0.1f), V(Size.X + 0.1f, 0.12f, 0.32f), Plank);
                // The bindings sit at 1.11, the x of the outermost logs. That number is not
                // derived, so it must be changed along with Logs or LogRadius.
                foreach (var side in BothSides)
                    shape.Box(V(side * 1.11f, Size.Y, end * 1.2f - 0.1f), V(0.14f, 0.18f, 0.38f), Plaster);
            }

            shape.Rod(V(0.45f, 0.95f, -1), V(0.5f, -0.1f, -2.2f), 0.055f, Plank);
            shape.Box(V(0.5f, -0.05f, -2.2f), V(0.08f, 0.5f, 0.55f), Red);
            shape.Add(Props.Barrel, V(-0.85f, 0.36f, 0.45f), scale: 0.8f);
        });

    public static Mesh Sail =>
        field ??= Shape.Build(shape =>
        {
            const int stripes = 5;
            const float stripeWidth = 0.46f;
            for (var i = 0; i < stripes; i++)
            {
                // Five stripes of 0.46 span -1.15 to 1.15, which leaves 0.15 of the yard bare at
                // either end.
                var left = (i - stripes / 2f) * stripeWidth;
                Stripe(shape, left, left + stripeWidth, i % 2 == 0 ? Red : Cloth);
            }

            shape.Sway(0.08f, reach: 2, root: V(0, 3.1f, MastZ));
            shape.Rod(V(-1.3f, 3.1f, MastZ + 0.1f), V(1.3f, 3.1f, MastZ + 0.1f), 0.06f, Wood, cap: CutWood);
            shape.Rod(V(0, 0.3f, MastZ), V(0, 3.2f, MastZ), 0.09f, Wood);
            Framing.Flag(shape, V(0, 3.2f, MastZ), 0.7f, Gold);
        });

    public static Mesh UnderSail =>
        field ??= Shape.Build(shape =>
        {
            shape.Add(Hull);
            shape.Add(Sail);
        });

    /// <summary>Where the <see cref="Lantern"/> shines.</summary>
    public static Vector3 LanternFlame => V(-1.35f, 1.6f, -1.45f);

    public static Mesh Lantern =>
        field ??= Shape.Build(shape =>
        {
            var top = V(-0.9f, 2.15f, -1.3f);
            shape.Rod(top with { Y = Size.Y }, top, 0.06f, Wood);
            // The arm ends straight above the flame, at 2.05 against the flame's 1.6, so the
            // lantern hangs below it.
            shape.Rod(top, LanternFlame with { Y = 2.05f }, 0.045f, Wood);
            Framing.Lantern(shape, LanternFlame - V(0, 0.1f, 0));
        });

    /// <summary>Where the rod stands in the <see cref="FishingGear"/>.</summary>
    public static Vector3 RodStand => V(1.05f, 0.95f, -0.3f);

    /// <summary>The bucket and the stand that come with the fishing rod.</summary>
    public static Mesh FishingGear =>
        field ??= Shape.Build(shape =>
        {
            shape.Lathe(
                V(0.85f, 0.36f, 0.45f),
                [(0.24f, 0), (0.33f, 0.5f), (0.27f, 0.5f), (0.27f, 0.42f)],
                Blue,
                cap: Crystal
            );
            // Shares x and z with RodStand, and its top, 0.65 + 0.3, is RodStand's height of 0.95.
            shape.Box(V(1.05f, 0.65f, -0.3f), V(0.16f, 0.6f, 0.16f), Wood);
        });

    private static void Stripe(Shape shape, float left, float right, Paint paint)
    {
        const int panels = 4;
        for (var i = 0; i < panels; i++)
        {
            // Fractions of the drop, from 0 at the yard to 1 at the foot. Neighbouring panels
            // compute the same edge, so the cloth has no seams.
            var (upper, lower) = (i / (float)panels, (i + 1f) / panels);
            shape.Sheet(Billow(left, upper), Billow(right, upper), Billow(right, lower), paint);
            shape.Sheet(Billow(left, upper), Billow(right, lower), Billow(left, lower), paint);
        }

        // Height falls from 3.1 to 1.4. The belly is deepest about two thirds of the way down,
        // where the sine peaks, and shallower towards the sides: 0.55 at x = 0 but about 0.35 at x
        // = 1.15.
        static Vector3 Billow(float x, float drop) =>
            V(x, 3.1f - drop * 1.7f, MastZ + 0.12f + MathF.Sin(drop * 2.4f) * (0.55f - x * x * 0.15f));
    }
}
