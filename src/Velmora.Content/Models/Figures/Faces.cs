/*
 * Draws facial features onto a head, placed about its centre with the face towards +z. The faces
 * build on each other: Bearded runs Moustached, which runs Friendly, so a change to Friendly shows
 * in all three. Eyes are drawn apart from them, as a figure gives them a mesh of their own that
 * casts no shadow.
 */
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Figures;

/// <summary>Features for a <see cref="FigureLook"/>.</summary>
public static class Faces
{
    private static readonly Paint Blush = Paint.Flat(0xFF9585);
    private static readonly Paint Lips = Paint.Flat(0xA8433F);

    public static void Friendly(Shape shape, Paint skin)
    {
        shape.Ball(V(0, -0.08f, 0.42f), 0.05f, skin * 0.96f);
        foreach (var side in BothSides)
        {
            shape.Blob(V(side * 0.27f, -0.12f, 0.31f), V(0.075f, 0.05f, 0.04f), Blush, detail: 0);
            shape.Ball(V(side * 0.45f, -0.04f, 0), 0.09f, skin, detail: 0);
            // Both halves of the mouth start at the same low point and rise by 0.035 to the
            // corners, which makes the smile.
            shape.Rod(
                V(0, -0.215f, 0.37f),
                V(side * 0.085f, -0.18f, 0.378f),
                0.024f,
                Lips,
                endRadius: 0.014f,
                sides: 4
            );
        }
    }

    public static Action<Shape, Paint> Moustached(Paint hair) =>
        (shape, skin) =>
        {
            Friendly(shape, skin);
            foreach (var side in BothSides)
                shape.Blob(V(side * 0.1f, -0.145f, 0.39f), V(0.12f, 0.055f, 0.06f), hair);
        };

    public static Action<Shape, Paint> Bearded(Paint hair) =>
        (shape, skin) =>
        {
            Moustached(hair)(shape, skin);
            shape.Blob(V(0, -0.29f, 0.22f), V(0.33f, 0.2f, 0.22f), hair, rough: 0.05f, smooth: 0.6f);
        };

    public static void BrightEyes(Shape shape)
    {
        foreach (var side in BothSides)
        {
            shape.Blob(V(side * 0.16f, 0, 0.385f), V(0.056f, 0.09f, 0.04f), Ink);
            // The 0.015 is added after mirroring, so both glints shift the same way, to x = -0.145
            // and 0.175, as if lit from one side.
            shape.Ball(V(side * 0.16f + 0.015f, 0.035f, 0.418f), 0.02f, Paint.Glow(0xFFFFFF, 0xFFFFFF), detail: 0);
        }
    }
}
