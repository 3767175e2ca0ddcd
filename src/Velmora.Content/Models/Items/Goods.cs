using Platform.Drawing;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Items;

/// <summary>What is gathered, made and earned: single pieces and the heaps that icons show. All are about 1 across.</summary>
public static class Goods
{
    public static Mesh Log =>
        field ??= Shape.Build(shape =>
        {
            using var frame = shape.At(V(0, 0.2f, 0), pitch: 90);
            shape.Lathe(default, [(0.21f, -0.44f), (0.21f, 0.44f)], Paint.Flat(0xB06E3A));
            shape.Lathe(default, [(0.165f, -0.455f), (0.165f, 0.455f)], CutWood, sides: 6);
            shape.Lathe(default, [(0.07f, -0.465f), (0.07f, 0.465f)], Plank, sides: 4);
        });

    public static Mesh Logs => field ??= Heap(Log);

    public static Mesh StoneBlock =>
        field ??= Shape.Build(shape => shape.Box(V(0, 0.2f, 0), V(0.52f, 0.4f, 0.52f), Stone, bevel: 0.1f));

    public static Mesh StoneBlocks => field ??= Heap(StoneBlock);

    public static Mesh Sheaf =>
        field ??= Shape.Build(shape =>
        {
            for (var i = -2; i <= 2; i++)
            {
                using var frame = shape.At(V(0, 0.3f, i % 2 * 0.05f), roll: i * 17, scale: 1 - Math.Abs(i) * 0.05f);
                shape.Lathe(default, [(0.04f, -0.3f), (0.03f, 0.3f)], Straw, sides: 3);
                shape.Lathe(
                    default,
                    [(0.02f, 0.2f), (0.11f, 0.33f), (0.07f, 0.42f), (0.1f, 0.5f), (0, 0.76f)],
                    Grain * (1 + i % 2 * 0.05f),
                    sides: 4,
                    open: true
                );
            }

            shape.Lathe(default, [(0.11f, 0.24f), (0.11f, 0.36f)], Red, sides: 6);
            shape.Brighten(0.5f);
        });

    public static Mesh IronOre =>
        field ??= Shape.Build(shape =>
        {
            shape.Blob(V(0, 0.3f, 0), V(0.4f, 0.32f, 0.35f), DarkStone, detail: 0, rough: 0.1f, smooth: 0);
            foreach (
                var at in (ReadOnlySpan<Vector3>)
                    [V(0.06f, 0.54f, -0.02f), V(-0.22f, 0.3f, -0.2f), V(0.24f, 0.26f, -0.18f), V(0, 0.3f, 0.27f)]
            )
                shape.Blob(at, new Vector3(0.18f), Rust, detail: 0, rough: 0.1f, smooth: 0);
        });

    public static Mesh Crystals =>
        field ??= Shape.Build(shape =>
        {
            for (var i = -1; i <= 1; i++)
            {
                using (shape.At(V(i * 0.08f, 0, 0), roll: i * -32, scale: i == 0 ? 1 : 0.7f))
                    Rocks.Shard(shape, length: 0.9f, girth: 0.17f, Crystal);
            }
        });

    /// <summary>Coarse berries, for the many that lie on the ground.</summary>
    public static Mesh Berries => field ??= BerrySprig(detail: 0);

    public static Mesh RoundBerries => field ??= BerrySprig(detail: 2);

    public static Mesh Board =>
        field ??= Shape.Build(shape => shape.Box(V(0, 0.07f, 0), V(1.1f, 0.13f, 0.42f), Plank, bevel: 0.025f));

    public static Mesh Planks =>
        field ??= Shape.Build(shape =>
        {
            for (var i = 0; i < 3; i++)
                shape.Add(Board, V(0, i * 0.14f, 0), yaw: i * 13 - 12);
        });

    public static Mesh ClayBrick =>
        field ??= Shape.Build(shape =>
        {
            shape.Box(V(0, 0.15f, 0), V(0.42f, 0.3f, 0.76f), Brick);
            for (var i = -1; i <= 1; i++)
                shape.Ring(V(0, 0.305f, i * 0.21f), 0, 0.065f, Brick * 0.6f, sides: 6);
        });

    public static Mesh Bricks => field ??= Heap(ClayBrick);

    public static Mesh FlourSack =>
        field ??= Shape.Build(shape =>
        {
            shape.Lathe(
                default,
                [(0.26f, 0), (0.36f, 0.12f), (0.35f, 0.4f), (0.13f, 0.64f), (0.23f, 0.8f)],
                Cloth,
                smooth: true
            );
            shape.Lathe(default, [(0.17f, 0.59f), (0.16f, 0.68f)], Blue, sides: 6);
            foreach (var side in BothSides)
                shape.Slab(
                    V(side * 0.06f, 0.14f, -0.33f),
                    [(side * -0.06f, 0), (0.08f, 0.17f), (side * 0.06f, 0.3f), (-0.08f, 0.17f)],
                    0.04f,
                    Grain
                );
        });

    public static Mesh Ingot =>
        field ??= Shape.Build(shape =>
            shape.Loft(
                [
                    Shape.Rectangle(0.23f, 0.45f, 0),
                    Shape.Rectangle(0.17f, 0.38f, 0.24f),
                    Shape.Rectangle(0.13f, 0.34f, 0.27f),
                ],
                new Paint(0x6A7FA8, 0xDCE9FB, gloss: 0.8f)
            )
        );

    public static Mesh Ingots => field ??= Heap(Ingot);

    /// <summary>Centred on its origin, with its faces towards -z and +z.</summary>
    public static Mesh Coin =>
        field ??= Shape.Build(shape =>
        {
            using (shape.At(default, pitch: 90))
                shape.Lathe(
                    default,
                    [(0.29f, -0.04f), (0.32f, -0.08f), (0.4f, -0.07f), (0.4f, 0.07f), (0.32f, 0.08f), (0.29f, 0.04f)],
                    new Paint(0xFFCF33, 0xFFCF33, gloss: 0.6f),
                    sides: 14,
                    cap: Paint.Flat(0xF5A01E)
                );

            shape.Slab(default, Outlines.Star(5, 0.22f, 0.11f), 0.12f, Paint.Flat(0xFFE970), bulge: 0.03f);
        });

    public static Mesh Gem =>
        field ??= Shape.Build(shape =>
            shape.Lathe(default, [(0, 0), (0.42f, 0.46f), (0.26f, 0.68f)], Amethyst, sides: 6)
        );

    /// <summary>Three of a piece that stands on its origin, two below and one on top.</summary>
    private static Mesh Heap(Mesh piece) =>
        Shape.Build(shape =>
        {
            var size = piece.Bounds.Size;
            shape.Add(piece, V(-size.X * 0.52f, 0, 0));
            shape.Add(piece, V(size.X * 0.52f, 0, 0.04f));
            shape.Add(piece, V(0, size.Y * 0.92f, 0));
        });

    private static Mesh BerrySprig(int detail) =>
        Shape.Build(shape =>
        {
            foreach (var side in BothSides)
            {
                shape.Ball(V(side * 0.19f, 0.36f, 0.04f), 0.21f, Berry * 0.92f, detail);
                using (shape.At(V(0, 0.5f, 0.04f), roll: side * -48))
                    shape.Slab(
                        default,
                        [(0, 0), (0.12f, 0.2f), (0, 0.44f), (-0.12f, 0.2f)],
                        0.02f,
                        Frond,
                        bulge: 0.03f
                    );
            }

            shape.Ball(V(0, 0.14f, -0.08f), 0.22f, Berry * 1.05f, detail);
        });
}
