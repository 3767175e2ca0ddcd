/*
 * Builds weapon meshes on first use and keeps them, so monsters with the same weapon share one
 * mesh. Spiked draws both Club and IceMaul, which differ only in paint, while Staff has its own
 * drawing.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Monsters;

/// <summary>What monsters swing: gripped at the origin, business end up.</summary>
internal static class MonsterArms
{
    public static Mesh Club => field ??= Spiked(Wood, Steel);

    public static Mesh IceMaul => field ??= Spiked(Ice, Amethyst);

    public static Mesh Staff =>
        field ??= Shape.Build(shape =>
        {
            shape.Rod(V(0, -0.4f, 0), V(0, 1, 0), 0.05f, Wood, endRadius: 0.08f);
            shape.Ball(V(0, 1.2f, 0), 0.19f, Paint.Glow(0xB03BE0, 0xFFC4F5));
            // The three claws start below the ball and end 0.27 from the axis, outside its 0.19,
            // so they grip it without being swallowed.
            for (var i = 0; i < 3; i++)
                shape.Rod(
                    V(0, 0.95f, 0),
                    Polar(i * 120, 0.27f, 1.3f),
                    0.06f,
                    MonsterFeatures.Bone,
                    endRadius: 0,
                    sides: 4
                );
        });

    private static Mesh Spiked(Paint head, Paint spikes) =>
        Shape.Build(shape =>
        {
            shape.Lathe(
                default,
                [(0.06f, -0.2f), (0.07f, 0.25f), (0.19f, 0.65f), (0.21f, 0.9f), (0.1f, 1.02f)],
                head,
                sides: 7
            );
            // Odd spikes sit higher than even ones, with roots at 0.82 against 0.62, which makes
            // two staggered rows. Seven steps of 51 degrees come to 357, close enough to a full
            // turn.
            for (var i = 0; i < 7; i++)
                shape.Rod(
                    V(0, 0.62f + i % 2 * 0.2f, 0),
                    Polar(i * 51, 0.34f, 0.66f + i % 2 * 0.24f),
                    0.11f,
                    spikes,
                    endRadius: 0,
                    sides: 4
                );
        });
}
