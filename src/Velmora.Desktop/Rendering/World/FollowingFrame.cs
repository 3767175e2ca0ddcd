using Platform.Drawing;

namespace Velmora.Desktop.Rendering.World;

/// <summary>
/// A parallel view that keeps the camera's <see cref="ViewCorners"/> on a square texture. It moves in whole texels and
/// seldom changes size, so what is drawn through it does not shimmer as the camera glides.
/// </summary>
internal sealed class FollowingFrame
{
    private const float SizeStep = 4;
    private const float Margin = 1;
    private const float Depth = 200;

    private Vector2 _size;

    public Viewpoint Viewpoint { get; private set; }

    /// <summary>The longer side of a texel, in units.</summary>
    public float TexelSize { get; private set; }

    public void Follow(in ViewCorners footprint, Vector3 direction, int texels)
    {
        var up = MathF.Abs(Vector3.Normalize(direction).Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, up);
        var first = Vector3.Transform(footprint[0], turn);
        var seen = new Bounds(first, first);
        foreach (var corner in footprint)
            seen = seen.Including(Vector3.Transform(corner, turn));

        _size = new Vector2(Resize(_size.X, seen.Size.X + Margin), Resize(_size.Y, seen.Size.Y + Margin));
        var texel = _size / texels;
        var center = new Vector3(Vector2.Round(seen.Center.AsVector2() / texel) * texel, seen.Center.Z);
        TexelSize = MathF.Max(texel.X, texel.Y);
        Viewpoint = new Viewpoint(
            turn * Matrix4x4.CreateTranslation(-center),
            Matrix4x4.CreateOrthographicLeftHanded(_size.X, _size.Y, -Depth / 2, Depth / 2)
        );
    }

    private static float Resize(float current, float needed) =>
        needed <= current && needed > current - 2 * SizeStep ? current : MathF.Ceiling(needed / SizeStep) * SizeStep;
}
