using Platform;
using Platform.Drawing;

namespace Velmora.Desktop.Rendering.Gpu;

/// <summary>One appearance of a mesh, laid out as the vertex shader reads it.</summary>
internal readonly struct Instance
{
    public const int AttributeCount = 6;

    private const float UprightTolerance = 1e-3f;

    public static readonly Instance Untouched = new(Matrix4x4.Identity, Color.White);

    public readonly Vector4 PlaceX;
    public readonly Vector4 PlaceY;
    public readonly Vector4 PlaceZ;
    public readonly Color Tint;
    public readonly Color Flash;

    /// <summary>
    /// X is 1 when unlit; Y is 1 when it covers what lies behind and 0 when it adds to it; Z is how far it has faded
    /// for standing in the way of something kept in sight; W holds a bit for each kept thing it is part of.
    /// </summary>
    public readonly Vector4 Mode;

    public Instance(in Matrix4x4 place, Color tint)
    {
        var columns = Matrix4x4.Transpose(place);
        (PlaceX, PlaceY, PlaceZ) = (columns.X, columns.Y, columns.Z);
        Tint = tint;
        Mode = Vector4.UnitY;
    }

    public Instance(in Matrix4x4 place, Color tint, Material material, float seeThrough = 0, int keptWithin = 0)
        : this(place, tint * material.Tint * Color.White.WithAlpha(material.Opacity))
    {
        Flash = material.Flash;
        Mode = new Vector4(material.IsUnlit ? 1 : 0, material.IsAdditive ? 0 : 1, seeThrough, keptWithin);
    }

    public bool IsAdditive => Mode.Y == 0;

    public bool IsSolid => Tint.A >= 1 && !IsAdditive;

    public bool IsFadingInTheWay => Mode.Z > 0;

    /// <summary>Whether it is only turned about the upright and stretched, so that what faces down still does.</summary>
    public bool IsUpright =>
        PlaceY.Y > 0
        && PlaceX.X * PlaceZ.Z > PlaceX.Z * PlaceZ.X
        && MathF.Max(
            MathF.Max(MathF.Abs(PlaceX.Y), MathF.Abs(PlaceZ.Y)),
            MathF.Max(MathF.Abs(PlaceY.X), MathF.Abs(PlaceY.Z))
        )
            <= UprightTolerance * PlaceY.Y;

    /// <summary>A renderer as it is seen in this frame, and the box around it.</summary>
    public static Instance Of(MeshRenderer renderer, out Bounds bounds)
    {
        var place = renderer.SceneObject.DrawMatrix;
        bounds = renderer.Mesh.Bounds.Transformed(place);
        return new Instance(place, Color.White, renderer.Material, renderer.SeeThrough, renderer.KeptWithin);
    }
}
