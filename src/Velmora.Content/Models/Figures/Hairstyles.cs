using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Figures;

/// <summary>Hair for a <see cref="FigureLook"/>.</summary>
public static class Hairstyles
{
    /// <summary>Only what shows below a hat.</summary>
    public static Action<Shape> Cropped(Paint hair) =>
        shape => shape.Blob(V(0, 0, -0.1f), V(0.49f, 0.36f, 0.42f), hair);

    public static Action<Shape> Tousled(Paint hair) =>
        shape =>
        {
            Fringed(shape, hair);
            for (var i = 0; i < 3; i++)
                shape.Rod(
                    V(0, 0.4f, 0.08f - i * 0.16f),
                    V(0.1f - i * 0.08f, 0.7f - i * 0.05f, 0.12f - i * 0.26f),
                    0.15f,
                    hair,
                    endRadius: 0.02f,
                    sides: 5
                );
        };

    public static Action<Shape> Plaits(Paint hair) =>
        shape =>
        {
            Fringed(shape, hair);
            foreach (var side in BothSides)
            {
                for (var knot = 0; knot < 3; knot++)
                    shape.Ball(
                        V(side * (0.46f + knot * 0.06f), -0.06f - knot * 0.14f, -0.1f),
                        0.13f - knot * 0.02f,
                        hair
                    );
            }
        };

    private static void Fringed(Shape shape, Paint hair)
    {
        shape.Blob(V(0, 0.15f, -0.1f), V(0.49f, 0.37f, 0.44f), hair, detail: 2);
        shape.Blob(V(0, -0.08f, -0.17f), V(0.41f, 0.28f, 0.31f), hair with { High = hair.At(0.4f) });
        for (var i = 0; i < 4; i++)
            shape.Blob(
                V(i * 0.17f - 0.26f, 0.29f - MathF.Abs(i - 1.7f) * 0.035f, 0.26f - MathF.Abs(i - 1.5f) * 0.04f),
                V(0.15f, 0.12f, 0.14f),
                hair
            );
    }
}
