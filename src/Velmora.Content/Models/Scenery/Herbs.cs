/*
 * Builds low plants, mostly as meshes that are made on first use and then shared, so the random
 * variation in a plant is drawn once and repeats in all its copies. Stalks and Rosette do the
 * shared work: the first grows a ring of stems and calls back to put a head on each, the second
 * folds a ring of leaves. Both finish with Sway. Stones is written straight into the caller's
 * shape instead, because its paints are chosen per call.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Nature;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Scenery;

/// <summary>Knee-high growth that gives a place its own look. Nobody bumps into it.</summary>
public static class Herbs
{
    public static Mesh Reeds =>
        field ??= Stalks(5, 0.8f, (shape, tip) => shape.Rod(tip * 0.75f, tip, 0.05f, Bark, sides: 4));

    public static Mesh Lavender =>
        field ??= Stalks(
            7,
            0.65f,
            (shape, tip) => shape.Rod(tip * 0.55f, tip, 0.08f, new Paint(0x7A55D6, 0xC9A8FF), 0.02f, sides: 4)
        );

    public static Mesh Sunflowers =>
        field ??= Stalks(
            3,
            1.15f,
            (shape, tip) =>
            {
                // The petals and the middle share this tilted frame, which closes when the
                // callback returns, so the next stalk starts from an untilted one.
                using var head = shape.At(tip, pitch: 40);
                shape.Slab(default, Outlines.Star(9, 0.3f, 0.19f), 0.03f, Paint.Flat(0xFFD23C));
                shape.Blob(default, V(0.14f, 0.14f, 0.07f), Bark, detail: 0);
            }
        );

    /// <summary>
    /// Fern, Agave and FrostFern differ only in paint and proportions: a reach greater than the
    /// height spreads the leaves, the reverse makes them stand up.
    /// </summary>
    public static Mesh Fern => field ??= Rosette(Leaf, reach: 0.7f, height: 0.42f);

    public static Mesh Agave => field ??= Rosette(Teal, reach: 0.55f, height: 0.75f);

    public static Mesh FrostFern => field ??= Rosette(FrostLeaf, reach: 0.6f, height: 0.45f);

    public static Mesh Toadstools =>
        field ??= Shape.Build(shape =>
        {
            for (var i = 0; i < 3; i++)
                shape.Add(Undergrowth.Mushroom, Polar(i * 120, 0.36f), yaw: i * 50, scale: 1.7f - i * 0.4f);
        });

    /// <summary>A few stones, too small to be taken for a rock that can be mined.</summary>
    public static void Stones(Shape shape, Paint stone, Paint? crown = null)
    {
        // Sizes fall from 0.3 to 0.24 and 0.18, and the 125 degree step leaves the spacing
        // slightly uneven.
        for (var i = 0; i < 3; i++)
            Rocks.Boulder(shape, Polar(i * 125, 0.3f), 0.3f - i * 0.06f, stone, crown);
    }

    private static Mesh Stalks(int count, float height, Action<Shape, Vector3> head) =>
        Shape.Build(shape =>
        {
            for (var i = 0; i < count; i++)
            {
                // The tip is drawn once and used for both stem and head, so they meet. For a
                // height of 0.8 it ends between 0.56 and 0.8 up.
                var tip = Polar(i * 360f / count, height * shape.Vary(0.2f, 0.4f), height * shape.Vary(0.7f, 1));
                shape.Rod(tip.Flat() * 0.3f, tip, 0.03f, Frond, sides: 3);
                head(shape, tip);
            }

            // Called after the heads are added, so they are part of the swaying plant.
            shape.Sway(0.06f, height);
        });

    private static Mesh Rosette(Paint paint, float reach, float height) =>
        Shape.Build(shape =>
        {
            const int leaves = 9;
            for (var i = 0; i < leaves; i++)
            {
                var angle = i * 360f / leaves;
                var tip = Polar(angle, reach * shape.Vary(0.7f, 1), height * shape.Vary(0.6f, 1));
                // The shoulders span 44 degrees while leaves are 40 apart, so neighbours overlap.
                // They sit at 0.55 of the height and the tip at 0.6 or more, so a leaf rises along
                // its whole length.
                var (left, right) = (
                    Polar(angle - 22, reach / 2, height * 0.55f),
                    Polar(angle + 22, reach / 2, height * 0.55f)
                );
                // Two triangles share the edge from left to right and fold there. Both get the
                // same height range, so they are coloured on one scale.
                shape.Sheet(default, left, right, paint, (0, height));
                shape.Sheet(left, tip, right, paint, (0, height));
            }

            shape.Sway(0.04f, reach);
        });
}
