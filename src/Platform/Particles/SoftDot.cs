/*
 * Builds one shared mesh of ten slices, each an inner triangle and an outer band, whose vertex
 * alpha falls from 1 at the centre through 0.8 to 0 at the rim.
 */
using Platform.Drawing;

namespace Platform.Particles;

/// <summary>A white disc, one unit wide and facing -Z, that fades out towards its rim.</summary>
internal static class SoftDot
{
    private const int Slices = 10;

    public static Mesh Mesh { get; } = new([.. Enumerable.Range(0, Slices).SelectMany(Slice)]);

    private static Vertex[] Slice(int index)
    {
        var (core, nextCore) = (At(index, radius: 0.22f, alpha: 0.8f), At(index + 1, radius: 0.22f, alpha: 0.8f));
        var (rim, nextRim) = (At(index, radius: 0.5f, alpha: 0), At(index + 1, radius: 0.5f, alpha: 0));
        // Three triangles: centre to core, then two that fill the band between core and rim.
        return [At(0, radius: 0, alpha: 1), core, nextCore, core, rim, nextRim, core, nextRim, nextCore];
    }

    /// <summary>
    /// Slice 0 points up the y axis, and slice 10 is a full turn that meets it again, closing the
    /// disc.
    /// </summary>
    private static Vertex At(int slice, float radius, float alpha)
    {
        var (sin, cos) = float.SinCosPi(2f * slice / Slices);
        return new Vertex(
            new Vector3(sin, cos, 0) * radius,
            -Vector3.UnitZ,
            Color.White.WithAlpha(alpha),
            Shading.Glow
        );
    }
}
