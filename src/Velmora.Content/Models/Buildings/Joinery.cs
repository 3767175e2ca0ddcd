using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Buildings;

/// <summary>The parts that buildings share. Those set into a wall face -z, with the wall at z = 0.</summary>
public static class Joinery
{
    /// <summary>A window with a flower box, centred on its origin.</summary>
    public static Mesh Window =>
        field ??= Shape.Build(shape =>
        {
            shape.Box(default, V(0.62f, 0.66f, 0.1f), Wood, bevel: 0.03f);
            shape.Box(V(0, 0, -0.03f), V(0.46f, 0.5f, 0.07f), Crystal, bevel: 0);
            shape.Box(V(0, 0, -0.05f), V(0.05f, 0.5f, 0.06f), Cloth, bevel: 0);
            shape.Box(V(0, 0, -0.05f), V(0.46f, 0.05f, 0.061f), Cloth, bevel: 0);
            shape.Box(V(0, -0.4f, -0.12f), V(0.7f, 0.16f, 0.22f), Wood, bevel: 0.03f);
            for (var i = 0; i < 4; i++)
                shape.Ball(V(i * 0.16f - 0.24f, -0.28f, -0.14f), 0.09f, i % 2 == 0 ? Blossom : Leaf, detail: 0);
        });

    /// <summary>An arched door, 1 wide and 1.4 tall, that stands on a point.</summary>
    public static void Door(Shape shape, Vector3 at, Paint paint)
    {
        shape.Slab(at, Outlines.Arch(0.5f, 0.9f), 0.12f, Wood);
        shape.Slab(at + V(0, 0, -0.02f), Outlines.Arch(0.38f, 0.9f), 0.14f, paint);
        shape.Ball(at + V(0.22f, 0.6f, -0.12f), 0.06f, Gold, detail: 0);
    }

    /// <summary>A tiled gable roof whose ridge runs along z.</summary>
    /// <param name="rows">Tiles down each slope, 0.54 apiece.</param>
    /// <param name="columns">Tiles along the ridge, 0.49 apiece.</param>
    public static void Roof(Shape shape, Vector3 ridge, int rows, int columns, Paint tiles, float slope = 39)
    {
        const float rowStep = 0.54f;
        const float tileWidth = 0.49f;
        var halfLength = columns * tileWidth / 2;
        foreach (var side in BothSides)
        {
            using var frame = shape.At(ridge, yaw: side > 0 ? 0 : 180, roll: -slope);
            for (var i = 0; i < rows * columns; i++)
            {
                var (row, column) = Math.DivRem(i, columns);
                using (
                    shape.At(
                        V(0.3f + row * rowStep, shape.Vary(0, 0.025f), (column + 0.5f) * tileWidth - halfLength),
                        roll: 7
                    )
                )
                    shape.Box(
                        default,
                        V(0.64f, 0.13f, tileWidth),
                        tiles * (shape.Vary(0.9f, 1) - row % 2 * 0.04f),
                        bevel: 0.055f
                    );
            }

            foreach (var end in BothSides)
                shape.Box(
                    V(rows * rowStep / 2 + 0.04f, -0.03f, end * (halfLength + 0.03f)),
                    V(rows * rowStep + 0.2f, 0.24f, 0.13f),
                    Cloth
                );
        }

        shape.Rod(
            ridge + V(0, 0.05f, -halfLength - 0.13f),
            ridge + V(0, 0.05f, halfLength + 0.13f),
            0.15f,
            tiles * 0.85f
        );
    }

    /// <summary>A stone chimney that reaches down from its mouth.</summary>
    public static void Chimney(Shape shape, Vector3 mouth, float height)
    {
        shape.Box(mouth - V(0, height / 2 + 0.1f, 0), V(0.5f, height, 0.5f), Stone);
        shape.Box(mouth - V(0, 0.08f, 0), V(0.64f, 0.18f, 0.64f), Stone);
        shape.Box(mouth, V(0.34f, 0.04f, 0.34f), Ink, bevel: 0);
    }

    /// <summary>A striped, scalloped awning 2 deep whose ridge runs along x; a stripe is 0.42 wide.</summary>
    public static void Awning(Shape shape, Vector3 ridge, int stripes, Color colour)
    {
        const float width = 0.42f;
        (float, float)[] scallop =
        [
            (-0.21f, 0),
            (-0.21f, -0.16f),
            (-0.12f, -0.28f),
            (0, -0.31f),
            (0.12f, -0.28f),
            (0.21f, -0.16f),
            (0.21f, 0),
        ];
        for (var i = 0; i < stripes; i++)
        {
            var stripe = i % 2 == 0 ? new Paint(colour, colour) : new Paint(Cloth.High, Cloth.High);
            using var frame = shape.At(ridge + V((i - (stripes - 1) / 2f) * width, 0, 0));
            foreach (var side in BothSides)
            {
                using (shape.At(default, yaw: side > 0 ? 0 : 180, pitch: -24))
                    shape.Box(V(0, 0, -0.52f), V(width, 0.07f, 1.08f), stripe, bevel: 0);
            }

            shape.Slab(V(0, -0.42f, -0.97f), scallop, 0.05f, stripe);
        }
    }

    /// <summary>A row of coloured pennants that hang along x, 0.4 apart, about a point.</summary>
    public static void Bunting(Shape shape, Vector3 middle, int pennants)
    {
        ReadOnlySpan<Paint> colours = [Red, Gold, Blue, Cloth];
        for (var i = 0; i < pennants; i++)
            shape.Slab(
                middle + V((i - (pennants - 1) / 2f) * 0.4f, 0, 0),
                [(-0.16f, 0), (0, -0.38f), (0.16f, 0)],
                0.02f,
                colours[i % colours.Length]
            );
    }
}
