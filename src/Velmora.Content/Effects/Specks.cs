using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Effects;

/// <summary>The tiny meshes that particles are made of, each about 1 across and centred on its origin.</summary>
internal static class Specks
{
    /// <summary>White and barely shaded, for the effect to tint: dust, smoke and spray.</summary>
    public static Mesh Puff =>
        field ??= Shape.Build(shape =>
        {
            shape.Blob(default, new Vector3(0.5f), Paint.Flat(0xFFFFFF), rough: 0.05f);
            shape.Brighten(1.5f);
        });

    public static Mesh Droplet =>
        field ??= Shape.Build(shape => shape.Ball(default, 0.5f, Paint.Glow(0xFFFFFF, 0xFFFFFF)));

    /// <summary>Two crossed stars, so that it twinkles from every side as it tumbles.</summary>
    public static Mesh Glint =>
        field ??= Shape.Build(shape =>
        {
            for (var i = 0; i < 2; i++)
            {
                using (shape.At(default, yaw: i * 90))
                    shape.Slab(default, Outlines.Star(4, 0.5f, 0.15f), 0, Paint.Glow(0xFFFFFF, 0xFFFFFF), bulge: 0.05f);
            }
        });

    /// <summary>Unlit, like a petal: a thin thing that tumbles would otherwise be dark half of the time.</summary>
    public static Mesh Splinter(Paint paint) =>
        Shape.Build(shape => shape.Box(default, V(1.3f, 0.3f, 0.6f), paint with { Surface = Shading.Glow }, bevel: 0));

    public static Mesh Grit(Paint paint) =>
        Shape.Build(shape =>
        {
            shape.Blob(default, V(0.5f, 0.38f, 0.44f), paint, detail: 0, rough: 0.15f, smooth: 0);
            shape.Brighten(0.7f);
        });

    public static Mesh Petal(Paint paint) =>
        Shape.Build(shape =>
        {
            foreach (var side in BothSides)
                shape.Sheet(
                    V(0, 0, -0.5f),
                    V(side * 0.32f, 0.1f, -0.05f),
                    V(0, 0, 0.5f),
                    paint with { Surface = Shading.Glow } * (side > 0 ? 1 : 0.8f)
                );
        });
}
