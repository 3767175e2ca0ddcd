using Platform.Drawing;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Items;

/// <summary>Signs rather than things: they face -z and are about 1 across.</summary>
public static class Symbols
{
    private static readonly Paint Chrome = Paint.Flat(0xE6EEFB);

    public static Mesh Star =>
        field ??= Shape.Build(shape => shape.Slab(default, Outlines.Star(5, 0.5f, 0.27f), 0.06f, Gold, bulge: 0.14f));

    public static Mesh Heart =>
        field ??= Shape.Build(shape =>
            shape.Slab(default, Outlines.Heart(1), 0.12f, new Paint(0xE02B50, 0xFF6B7A), bulge: 0.14f)
        );

    public static Mesh Gear =>
        field ??= Shape.Build(shape =>
        {
            using (shape.At(default, pitch: 90))
                shape.Lathe(
                    default,
                    [(0.15f, -0.1f), (0.37f, -0.1f), (0.37f, 0.1f), (0.15f, 0.1f), (0.15f, -0.1f)],
                    Chrome,
                    sides: 16,
                    open: true
                );

            for (var tooth = 0; tooth < 8; tooth++)
            {
                using (shape.At(default, roll: tooth * 45))
                    shape.Box(V(0, 0.4f, 0), V(0.19f, 0.22f, 0.19f), Chrome, bevel: 0.03f);
            }
        });

    public static Mesh Padlock =>
        field ??= Shape.Build(shape =>
        {
            shape.Box(V(0, 0.3f, 0), V(0.74f, 0.6f, 0.3f), Gold, bevel: 0.08f);
            shape.Ball(V(0, 0.36f, -0.12f), 0.085f, Ink);
            shape.Box(V(0, 0.24f, -0.15f), V(0.07f, 0.2f, 0.04f), Ink, bevel: 0);
            using var shackle = shape.At(V(0, 0.66f, 0), pitch: -90);
            for (var i = 0; i < 8; i++)
                shape.Rod(Polar(i * 26 - 16, 0.23f), Polar(i * 26 + 14, 0.23f), 0.07f, Chrome, smooth: true);
        });

    public static Mesh Scroll =>
        field ??= Shape.Build(shape =>
        {
            shape.Box(default, V(0.7f, 0.84f, 0.04f), Plaster, bevel: 0);
            foreach (var end in BothSides)
            {
                shape.Rod(
                    V(-0.38f, end * 0.42f, -0.04f),
                    V(0.38f, end * 0.42f, -0.04f),
                    0.1f,
                    Plaster * 0.97f,
                    sides: 10,
                    smooth: true
                );
                shape.Rod(V(-0.47f, end * 0.42f, -0.04f), V(0.47f, end * 0.42f, -0.04f), 0.055f, Wood);
            }

            shape.Slab(
                V(0, 0, -0.04f),
                [(-0.05f, -0.07f), (0.05f, -0.07f), (0.085f, 0.27f), (-0.085f, 0.27f)],
                0.04f,
                Red
            );
            shape.Ball(V(0, -0.19f, -0.03f), 0.07f, Red);
        });

    /// <summary>A screen with a play mark: a reward for watching an advert.</summary>
    public static Mesh Screen =>
        field ??= Shape.Build(shape =>
        {
            shape.Box(default, V(1, 0.76f, 0.24f), Amethyst * 0.9f, bevel: 0.1f);
            shape.Box(V(0, 0, -0.11f), V(0.78f, 0.54f, 0.06f), Cloth, bevel: 0.025f);
            shape.Slab(V(0, 0, -0.15f), [(-0.12f, -0.19f), (0.2f, 0), (-0.12f, 0.19f)], 0.04f, Red);
            foreach (var side in BothSides)
            {
                shape.Rod(V(0, 0.36f, 0), V(side * 0.22f, 0.6f, 0), 0.03f, Steel);
                shape.Ball(V(side * 0.22f, 0.6f, 0), 0.06f, Gold);
            }
        });

    public static Mesh Shield =>
        field ??= Shape.Build(shape =>
        {
            (float, float)[] outline =
            [
                (0, -0.5f),
                (0.36f, -0.2f),
                (0.42f, 0.34f),
                (0, 0.46f),
                (-0.42f, 0.34f),
                (-0.36f, -0.2f),
            ];
            shape.Slab(default, outline, 0.1f, Steel);
            using (shape.At(default, scale: 0.8f))
                shape.Slab(default, outline, 0.15f, Blue, bulge: 0.06f);

            shape.Slab(V(0, 0.03f, -0.1f), Outlines.Star(4, 0.22f, 0.09f), 0.02f, Gold, bulge: 0.05f);
        });

    public static Mesh Helmet =>
        field ??= Shape.Build(shape =>
        {
            shape.Lathe(
                default,
                [(0.45f, 0), (0.43f, 0.25f), (0.32f, 0.46f), (0.14f, 0.58f), (0, 0.6f)],
                Steel,
                sides: 10
            );
            shape.Lathe(default, [(0.48f, -0.02f), (0.48f, 0.13f)], Gold, sides: 10);
            shape.Box(V(0, 0, -0.47f), V(0.13f, 0.4f, 0.07f), Gold, bevel: 0.02f);
            shape.Blob(V(0, 0.68f, 0.08f), V(0.1f, 0.22f, 0.32f), Red, rough: 0.05f, smooth: 0.3f);
        });

    /// <summary>Points up.</summary>
    public static Mesh Arrow =>
        field ??= Shape.Build(shape =>
            shape.Slab(
                default,
                [(-0.2f, -0.45f), (0.2f, -0.45f), (0.2f, 0), (0.45f, 0), (0, 0.5f), (-0.45f, 0), (-0.2f, 0)],
                0.12f,
                Green,
                bulge: 0.07f
            )
        );

    public static Mesh Tick =>
        field ??= Shape.Build(shape =>
        {
            ReadOnlySpan<Vector3> corners = [V(-0.36f, 0, 0), V(-0.1f, -0.28f, 0), V(0.4f, 0.32f, 0)];
            var paint = new Paint(Green.At(0.7f), Green.At(0.7f));
            foreach (var corner in corners)
                shape.Ball(corner, 0.13f, paint);

            for (var i = 1; i < corners.Length; i++)
                shape.Rod(corners[i - 1], corners[i], 0.13f, paint, sides: 10, smooth: true);
        });

    public static Mesh Islet =>
        field ??= Shape.Build(shape =>
        {
            shape.Lathe(default, [(2.5f, -1.1f), (2.8f, -0.3f)], Wood, sides: 10);
            shape.Lathe(default, [(2.9f, -0.3f), (2.8f, 0)], Plank, sides: 10, cap: Leaf);
            shape.Add(Trees.Palm.Whole, V(-0.5f, 0, 0.4f), scale: 0.8f);
            shape.Add(Rocks.Rock.Whole, V(1.3f, 0, -0.3f), scale: 0.7f);
        });

    public static Mesh Clock =>
        field ??= Shape.Build(shape =>
        {
            shape.Rod(V(0, 0, 0.08f), V(0, 0, -0.08f), 0.48f, Blue, sides: 20);
            shape.Rod(default, V(0, 0, -0.1f), 0.37f, Cloth, sides: 20);
            shape.Box(V(0, 0.12f, -0.11f), V(0.07f, 0.32f, 0.03f), Ink, bevel: 0);
            shape.Box(V(0.09f, 0, -0.11f), V(0.24f, 0.07f, 0.03f), Ink, bevel: 0);
        });
}
