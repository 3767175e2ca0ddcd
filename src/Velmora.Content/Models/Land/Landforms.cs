/*
 * Builds land as rings lofted from one edge line, grown or shrunk and set at different heights.
 * The upper layer's side hangs below the top of the layer under it, so turf, beach and cliffs join
 * without a gap. An open chunk takes those three, a terrace only turf and cliffs, and a locked
 * chunk Ghost and Dashes. Random offsets come from the shape, so reordering the calls changes what
 * a seed gives.
 */
using Platform.Drawing;
using Velmora.Content.Models.Kit;

namespace Velmora.Content.Models.Land;

/// <summary>The layers that land is made of.</summary>
public static class Landforms
{
    private const float GhostLevel = Levels.Sea + 0.6f;
    private const float DashPeriod = 1.1f;

    /// <summary>A rocky rise with a lawn on top, to stand on a chunk as a backdrop. Nobody walks on it.</summary>
    /// <param name="size">Its width and depth, 5 or more.</param>
    public static Mesh Terrace(LandLook look, Vector2 size, float height, Paint rock, int seed) =>
        Shape.Build(
            shape =>
            {
                // The site sits at zero because Trace searches outwards from the origin, and no
                // further than 16, so the outline has to fit within that.
                var outline = Contour.Trace(new ChunkSite(Vector2.Zero, size, seed).DistanceTo).Spaced(0.6f);
                Turf(shape, outline, height, look);
                Cliffs(shape, outline, -0.2f, height - 0.25f, rock);
            },
            seed
        );

    internal static void Turf(Shape shape, Contour edge, float top, LandLook look)
    {
        var lip = edge.At(top - 0.06f);
        shape.Loft([edge.Grown(-0.03f).At(top - 0.28f), lip], look.Edge, open: true, smooth: true);
        shape.Loft([lip, edge.Grown(-0.14f).At(top)], Paint.Flat(look.Lawn, Shading.Lawn));
    }

    internal static void Beach(Shape shape, Contour edge, Contour lawn, LandLook look)
    {
        var top = edge.Grown(-0.06f).At(Levels.Rim);
        shape.Loft(
            [edge.Grown(0.02f).At(Levels.Rim - 0.28f), edge.Grown(0.08f).At(Levels.Rim - 0.1f), top],
            look.Rim,
            open: true,
            smooth: true
        );
        // Runs 0.1 inside the lawn's edge at 0.54, while the turf's side reaches down to 0.42, so
        // the two cross. Lawn needs as many points as edge; Grown keeps the count.
        shape.Loft(
            [top, lawn.Grown(-0.1f).At(Levels.Rim)],
            new Paint(look.Rim.High, look.Rim.High, Shading.Floor),
            open: true
        );
    }

    internal static void Cliffs(Shape shape, Contour edge, float bottom, float top, Paint rock)
    {
        // Rolled once and stored, so that the four courses share each jut and a bulge runs the
        // whole height of the rock.
        var juts = edge.Points.Select(_ => shape.Vary(-0.16f, 0.16f)).ToArray();
        // The top course strays at most 0.21 * 0.3 = 0.063 from its inset of 0.1, which keeps it
        // inside the edge, tucked behind the layer above.
        shape.Loft(
            [Course(0.26f, 0, 1), Course(0.18f, 0.58f, 1), Course(0.02f, 0.66f, 1), Course(-0.1f, 1, 0.3f)],
            rock,
            open: true,
            mottle: 0.035f
        );

        Vector3[] Course(float grow, float height, float rough) =>
            [
                .. edge.Points.Select(
                    (point, i) =>
                        (point + edge.Outwards(i) * (grow + (juts[i] + shape.Vary(-0.05f, 0.05f)) * rough)).AtHeight(
                            float.Lerp(bottom, top, height) + shape.Vary(-0.1f, 0.1f) * rough
                        )
                ),
            ];
    }

    internal static void Ghost(Shape shape, Contour edge, LandLook look)
    {
        var lawn = edge.Grown(-0.6f);
        var tint = Color.Hex(look.Ghost, alpha: 0.5f);
        shape.Loft([edge.At(Levels.Sea), edge.At(GhostLevel)], Paint.Glow(0x7FD8F5, 0xBFF5FF, 0.35f), open: true);
        shape.Cap(edge.At(GhostLevel), Paint.Glow(0xFFFFFF, 0xFFFFFF, 0.4f));
        shape.Loft(
            [lawn.At(GhostLevel), lawn.At(GhostLevel + 0.18f)],
            new Paint(tint.Shaded(0.8f), tint.Shaded(0.8f), Shading.Glow),
            open: true
        );
        shape.Cap(lawn.At(GhostLevel + 0.18f), new Paint(tint, tint, Shading.Glow));
    }

    internal static void Dashes(Shape shape, Contour edge, float height = GhostLevel, float period = DashPeriod)
    {
        const float thickness = 0.09f;
        var white = Paint.Glow(0xFFFFFF, 0xFFFFFF);
        var ring = edge.Spaced(period).At(height + 0.02f);
        for (var i = 0; i < ring.Length; i++)
        {
            var stride = ring[(i + 1) % ring.Length] - ring[i];
            // The gap is the other 0.4. The tapers take 0.06 at each end, so a stride has to stay
            // above 0.2.
            var length = stride.Length() * 0.6f;
            using (shape.Along(ring[i], stride))
                shape.Lathe(
                    default,
                    [(0, 0), (thickness, 0.06f), (thickness, length - 0.06f), (0, length)],
                    white,
                    sides: 6,
                    open: true
                );
        }
    }
}
