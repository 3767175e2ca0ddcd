using Platform.UI.Painting;

namespace Velmora.Desktop.Interface;

/// <summary>What the shader makes of a quad. The last component of <paramref name="Finish"/> is its kind.</summary>
internal readonly record struct Look(Vector4 Form, Vector4 Finish)
{
    private const int ShapeKind = 0;
    private const int InkKind = 1;
    private const int IconKind = 2;
    private const int PremultipliedKind = 3;
    private const float SolidBand = 1e6f;

    // The shader eases the edge, so it takes a little more than one pixel to look one pixel soft.
    private const float SharpestEdge = 1.3f;

    public static Look LiveModel => new(Vector4.UnitX, new(0, 0, 0, PremultipliedKind));

    /// <summary>The width over which a shape's edge fades, in its own units.</summary>
    public float Softness => Form.W;

    public float Radius => Form.Z;

    public static Look Shape(in RoundedShape shape, float pixelsPerUnit)
    {
        var half = shape.Area.Size / 2;
        var radius = Math.Clamp(shape.Radius, 0, MathF.Min(half.X, half.Y));
        var softness = MathF.Max(shape.Softness, SharpestEdge / pixelsPerUnit);
        var (sin, cos) = shape.Sweep < 1 ? float.SinCos(shape.Sweep * MathF.Tau) : (0, 0);
        return new(new(half, radius, softness), new(shape.Band > 0 ? shape.Band : SolidBand, cos, -sin, ShapeKind));
    }

    public static Look Ink(float spread, float pixelsPerEm) =>
        new(new(DistanceField.Level(spread), 2 * DistanceField.Reach * pixelsPerEm, 0, 0), new(0, 0, 0, InkKind));

    public static Look Icon(float saturation) => new(new(saturation, 0, 0, 0), new(0, 0, 0, IconKind));
}
