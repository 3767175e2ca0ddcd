/*
 * Draws the trees at any wear, and the stump they leave. Broadleaf and Conifer start with Trunk,
 * which cuts a deepening notch, and then add as much crown as the wear allows; PalmTree has a
 * curved stem without a notch and loses coconuts and fronds instead. How many pieces remain comes
 * from NodeModel.PartsLeft, so a standing tree never loses its last one. Each drawing ends with
 * Sway, after all its parts are in place. Stump is one kept mesh, which all the trees except the
 * palm use as it is.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Nature;

/// <summary>The trees, about 3.8 tall. The axe bites into the trunk and thins the crown.</summary>
public static class Trees
{
    /// <summary>
    /// Used as the reach of the sway, not to size the trees: changing it leaves their shapes as
    /// they are.
    /// </summary>
    private const float Height = 3.8f;
    private const float CrownSway = 0.1f;

    public static NodeModel Oak { get; } = Broadleaf(Leaf);

    public static NodeModel AutumnOak { get; } = Broadleaf(Autumn);

    public static NodeModel Cherry { get; } = Broadleaf(Blossom);

    public static NodeModel Pine { get; } = new((shape, wear) => Conifer(shape, wear, snowy: false), () => Stump);

    public static NodeModel SnowyPine { get; } = new((shape, wear) => Conifer(shape, wear, snowy: true), () => Stump);

    /// <summary>
    /// Copies the stump into a mesh of its own at 0.75, to suit the palm's thinner stem.
    /// </summary>
    public static NodeModel Palm { get; } = new(PalmTree, () => Shape.Build(shape => shape.Add(Stump, scale: 0.75f)));

    public static Mesh Stump =>
        field ??= Shape.Build(shape =>
        {
            shape.Lathe(default, [(0.46f, 0), (0.32f, 0.16f), (0.3f, 0.4f)], Bark, sides: 7, cap: CutWood);
            // Lies 0.005 above the cut face at 0.4, because two surfaces at the same height would
            // flicker.
            shape.Ring(V(0, 0.405f, 0), 0.12f, 0.16f, Plank, sides: 7);
        });

    private static NodeModel Broadleaf(Paint leaves) =>
        new(
            (shape, wear) =>
            {
                Trunk(shape, wear, radius: 0.25f, height: 2.3f, Wood);
                shape.Rod(V(0, 1.2f, 0), V(0.6f, 2.1f, -0.1f), 0.11f, Wood, endRadius: 0.07f);
                shape.Rod(V(0, 1.45f, 0), V(-0.5f, 2.15f, 0.1f), 0.09f, Wood, endRadius: 0.05f);
                // The middle of the crown sinks and shrinks with wear, by up to 0.3 in height and
                // 30 percent in size.
                shape.Blob(
                    V(0, 2.9f - wear * 0.3f, 0),
                    V(0.98f, 0.9f, 0.98f) * (1 - wear * 0.3f),
                    leaves,
                    rough: 0.06f,
                    smooth: 0.25f
                );
                // Whole-number division makes i / 2 go up every second clump, so the angles are 0,
                // 180, 60, 240, 120 and 300 degrees before variation. The last clumps are the
                // first to go.
                for (var i = 0; i < NodeModel.PartsLeft(6, wear); i++)
                {
                    // Each clump goes from the side opposite the last, so the crown stays balanced.
                    var at = Polar(
                        i * 180 + i / 2 * 60 + shape.Vary(-12, 12),
                        0.8f - wear * 0.15f,
                        shape.Vary(2.25f, 2.6f)
                    );
                    shape.Blob(
                        at,
                        new Vector3(shape.Vary(0.54f, 0.68f) * (1 - wear * 0.25f)),
                        leaves * shape.Vary(0.92f, 1.02f),
                        rough: 0.06f,
                        smooth: 0.25f
                    );
                }

                shape.Sway(CrownSway, Height);
            },
            () => Stump
        );

    private static void Conifer(Shape shape, float wear, bool snowy)
    {
        const int tiers = 4;
        var needles = snowy ? FrostLeaf : Needles;
        Trunk(shape, wear, radius: 0.19f, height: 2.8f, Bark);
        // Counts down from the top, so the lowest tiers go first. At wear 0.5, PartsLeft(4, 0.4)
        // is 3 and tier 0 is missing. Scaling the wear by 0.8 keeps the crown fuller than the
        // damage alone would.
        for (var tier = tiers - 1; tier >= tiers - NodeModel.PartsLeft(tiers, wear * 0.8f); tier--)
        {
            var radius = (1.2f - tier * 0.22f) * (1 - wear * 0.2f);
            // Only the top tier closes to a point. The others may end open, as tiers are 1 tall
            // but 0.62 apart, so the next one covers the hole.
            var top = tier == tiers - 1 ? 0 : radius * 0.35f;
            var paint = new Paint(needles.High, needles.Low.Shaded(top == 0 ? 1.7f : 1)) * (0.88f + tier * 0.08f);
            using var frame = shape.At(V(0, 0.95f + tier * 0.62f, 0), yaw: tier * 24, pitch: shape.Vary(-4, 4));
            shape.Lathe(default, [(radius * 0.85f, -0.08f), (radius, 0.06f), (top, 1)], paint, sides: 7);
            if (snowy)
                shape.Lathe(
                    default,
                    [(radius * 0.8f, 0.28f), (radius * 0.84f, 0.37f), (top, 1.08f)],
                    Snow,
                    sides: 7,
                    open: true
                );
        }

        shape.Sway(CrownSway * 0.7f, Height);
    }

    /// <summary>
    /// Three open pieces stacked end to end. Neighbours share the same radius at cutLow and
    /// cutHigh, and the same bark tone, so no seam shows; change one and its neighbour must change
    /// too.
    /// </summary>
    private static void Trunk(Shape shape, float wear, float radius, float height, Paint bark)
    {
        const float cutLow = 0.4f;
        const float cutHigh = 0.85f;
        var middle = new Paint(bark.At(0.3f), bark.At(0.3f));
        shape.Lathe(
            default,
            [(radius * 1.7f, 0), (radius * 1.1f, 0.25f), (radius, cutLow)],
            bark with
            {
                High = middle.Low,
            },
            sides: 7,
            open: true
        );
        // The notch is deepest halfway, at 0.625. An oak of radius 0.25 narrows there to 0.15 at
        // wear 0.5 and never below 0.05. At wear 0 it is a straight piece in bark paint.
        shape.Lathe(
            default,
            [(radius, cutLow), (radius * (1 - wear * 0.8f), (cutLow + cutHigh) / 2), (radius, cutHigh)],
            wear > 0 ? CutWood : middle,
            sides: 7,
            open: true
        );
        shape.Lathe(
            default,
            [(radius, cutHigh), (radius * 0.7f, height)],
            bark with
            {
                Low = middle.Low,
            },
            sides: 7,
            open: true
        );
    }

    private static void PalmTree(Shape shape, float wear)
    {
        const int joints = 6;
        const int lowerFronds = 7;
        // The stem's curve for t from 0 to 1: height grows evenly while the sideways bend grows
        // with the square, so it leaves the ground upright and ends at (0.85, 3.1, 0). Coconuts
        // and fronds hang from Stem(1) and follow any change here.
        static Vector3 Stem(float t) => V(t * t * 0.85f, t * 3.1f, 0);
        // Each joint runs a tenth of its length into the next, which hides the gap at the bend. It
        // widens upwards and the next starts narrower, which gives the ringed trunk.
        for (var i = 0; i < joints; i++)
            shape.Rod(
                Stem((float)i / joints),
                Stem((i + 1.1f) / joints),
                0.18f - i * 0.008f,
                i % 2 == 0 ? Wood : Plank,
                endRadius: 0.25f - i * 0.014f
            );

        for (var i = 0; i < NodeModel.PartsLeft(3, wear); i++)
            shape.Ball(Stem(1) + Polar(i * 120 + 20, 0.24f, -0.16f), 0.18f, Bark, detail: 0);

        // These small upper fronds ignore wear, so the palm keeps a tuft to the last hit.
        for (var i = 0; i < 3; i++)
        {
            using (shape.At(Stem(1), yaw: i * 120 + 20, pitch: -32, scale: 0.7f))
                PalmFrond(shape);
        }

        // Steps of 3/7 of a turn reach all seven directions before repeating, so the fronds left
        // are never bunched on one side: with four left they are in places 0, 3, 6 and 2.
        for (var i = 0; i < NodeModel.PartsLeft(lowerFronds, wear); i++)
        {
            using (shape.At(Stem(1), yaw: i * 3 * 360f / lowerFronds, pitch: shape.Vary(-4, 10) + wear * 20))
                PalmFrond(shape);
        }

        shape.Sway(CrownSway * 1.4f, Height);
    }

    private static void PalmFrond(Shape shape)
    {
        const int leaflets = 5;
        static Vector3 Spine(float t) => V(0, t * 1.5f - t * t * 1.9f, t * 1.75f);
        // The outline on one side. The sine makes it 0.02 wide at both ends and about 0.38 at its
        // widest, near t = 0.42; the power moves that point towards the stem. The edge falls half
        // as far as it goes out.
        static Vector3 Edge(float t, int side) =>
            Spine(t) + V(side, -0.5f, 0) * (0.02f + 0.36f * MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f)));
        for (var i = 0; i < leaflets; i++)
        {
            var (from, to) = ((float)i / leaflets, (i + 1f) / leaflets);
            foreach (var side in BothSides)
            {
                var paint = Frond * (side > 0 ? 1 : 0.88f);
                // Two triangles make one leaflet, joined along the line from Spine(from) to
                // Edge(to). The second draws its near corner in to 0.72 of the width, which leaves
                // a notch against the leaflet before and gives the frond its ragged edge.
                shape.Sheet(Spine(from), Spine(to), Edge(to, side), paint, (-0.7f, 0.35f));
                shape.Sheet(
                    Spine(from),
                    Edge(to, side),
                    Vector3.Lerp(Spine(from), Edge(from, side), 0.72f),
                    paint,
                    (-0.7f, 0.35f)
                );
            }
        }
    }
}
