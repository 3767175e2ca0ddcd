/*
 * Draws wheat and berry bushes as resource nodes, and plain bushes as single meshes. The nodes
 * translate wear into a count of sheaves or berries through NodeModel.PartsLeft, and their spent
 * form is the same drawing with a count of zero. Field puts together copies of two cached meshes,
 * WheatSheaf and Stubble, while the bushes all end in Foliage. Single meshes are built on first
 * use and then kept.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Nature;

/// <summary>Crops and bushes.</summary>
public static class Plants
{
    /// <summary>
    /// Field lays these out three to a row in three rows, so another number needs a new layout
    /// there.
    /// </summary>
    private const int SheavesInPatch = 9;

    private static readonly Paint Stalk = new(0xA9A234, 0xE8B535);

    /// <summary>A patch of field 1.8 square; lay several side by side.</summary>
    public static NodeModel Wheat { get; } =
        new(
            (shape, wear) => Field(shape, NodeModel.PartsLeft(SheavesInPatch, wear)),
            () => Shape.Build(shape => Field(shape, sheaves: 0))
        );

    /// <summary>
    /// With wear, the bush loses berries and shrinks: at 0.5 it has 6 of 12 and a size of 1.15. The
    /// spent bush is bare and smaller still, at 0.85.
    /// </summary>
    public static NodeModel FrostBush { get; } =
        new(
            (shape, wear) => Berries(shape, NodeModel.PartsLeft(12, wear), 1.3f - wear * 0.3f),
            () => Shape.Build(shape => Berries(shape, count: 0, size: 0.85f))
        );

    public static Mesh Bush => field ??= Shape.Build(shape => Foliage(shape, Leaf));

    /// <summary>
    /// The fruit goes in before the leaves because Foliage finishes with Sway, which in these
    /// shapes follows the last part.
    /// </summary>
    public static Mesh FloweringBush =>
        field ??= Shape.Build(shape =>
        {
            Fruit(shape, count: 9, Blossom * 1.1f);
            Foliage(shape, Leaf);
        });

    public static Mesh WheatSheaf =>
        field ??= Shape.Build(shape =>
        {
            const int ears = 6;
            for (var i = 0; i < ears; i++)
            {
                // The first ear stands almost on the axis and the other five surround it. Ears 0
                // and 5 share a direction, 0 and 360 degrees, and only this spread keeps them
                // apart.
                var spread = i == 0 ? 0.05f : 1;
                using var frame = shape.Along(
                    Polar(i * 72, 0.1f * spread),
                    Polar(i * 72, 0.2f * spread, 1),
                    shape.Vary(0.85f, 1.1f)
                );
                shape.Lathe(default, [(0.03f, 0), (0.02f, 0.5f)], Stalk, sides: 3, open: true);
                // The ear begins at 0.42, below the stalk's end at 0.5, so the two overlap without
                // a gap.
                shape.Lathe(
                    default,
                    [(0.02f, 0.42f), (0.1f, 0.55f), (0.085f, 0.78f), (0, 0.96f)],
                    Grain,
                    sides: 4,
                    open: true
                );
            }

            shape.Brighten(1.1f);
            shape.Sway(0.09f, reach: 1);
        });

    /// <summary>
    /// Varied only once, as the mesh is kept; Field makes the copies look different by turning and
    /// scaling them.
    /// </summary>
    private static Mesh Stubble =>
        field ??= Shape.Build(shape =>
        {
            for (var i = 0; i < 5; i++)
                shape.Rod(
                    Polar(i * 72, 0.08f),
                    Polar(i * 72, 0.13f, shape.Vary(0.14f, 0.24f)),
                    0.035f,
                    Straw,
                    sides: 3
                );

            shape.Brighten(1.1f);
        });

    private static void Field(Shape shape, int sheaves)
    {
        const float spacing = 0.58f;
        // The ridges are 0.56 deep and 0.58 apart, which leaves a narrow furrow between them.
        // Their tops are at 0.12, so plants set at 0.1 are rooted in the soil.
        for (var row = -1; row <= 1; row++)
            shape.Box(V(0, 0.02f, row * spacing), V(1.8f, 0.2f, 0.56f), Soil, bevel: 0.09f);

        for (var i = 0; i < SheavesInPatch; i++)
        {
            // The back row stands longest, so the camera sees the stubble grow.
            var at = V((i % 3 - 1) * spacing, 0.1f, (1 - i / 3) * spacing);
            // The lowest indices keep their wheat longest. With 5 sheaves left, the row at z 0.58
            // is whole, the middle row has two and the last is all stubble.
            shape.Add(i < sheaves ? WheatSheaf : Stubble, at, yaw: i * 50, scale: shape.Vary(1.1f, 1.3f));
        }
    }

    private static void Berries(Shape shape, int count, float size)
    {
        // Stays open to the end of the method, so snow, berries and leaves are scaled together.
        using var frame = shape.At(default, scale: size);
        shape.Blob(V(0, 0.7f, 0.08f), V(0.34f, 0.15f, 0.32f), Snow, rough: 0.08f, smooth: 0.6f);
        Fruit(shape, count, Berry * 1.1f);
        Foliage(shape, FrostLeaf);
    }

    private static void Fruit(Shape shape, int count, Paint paint)
    {
        // Even berries sit high and close in, odd ones lower and further out. Steps of 75 degrees
        // repeat only after 24 berries, so the 12 used at most never share a direction. A count of
        // zero adds none.
        for (var i = 0; i < count; i++)
            shape.Ball(
                i % 2 == 0 ? Polar(i * 75 - 90, 0.4f, 0.66f) : Polar(i * 75 - 90, 0.55f, 0.45f),
                0.11f,
                paint,
                detail: 0
            );
    }

    private static void Foliage(Shape shape, Paint leaves)
    {
        shape.Blob(V(0, 0.32f, 0), V(0.55f, 0.48f, 0.55f), leaves * 0.94f, rough: 0.07f, smooth: 0.35f);
        shape.Blob(V(0.48f, 0.2f, -0.12f), new Vector3(0.36f), leaves, rough: 0.07f, smooth: 0.35f);
        shape.Blob(V(-0.42f, 0.17f, -0.2f), new Vector3(0.3f), leaves, rough: 0.07f, smooth: 0.35f);
        shape.Sway(0.035f, reach: 1);
    }
}
