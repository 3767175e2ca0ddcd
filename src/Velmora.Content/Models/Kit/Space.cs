namespace Velmora.Content.Models.Kit;

/// <summary>Short words for points, in metres and degrees: x right, y up, z away from the camera.</summary>
public static class Space
{
    /// <summary>Left, then right: loop over it to build a mirrored pair.</summary>
    public static ReadOnlySpan<int> BothSides => [-1, 1];

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>A point on a level circle; the angle runs from +x towards +z.</summary>
    public static Vector3 Polar(float degrees, float radius, float y = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * radius, y, sin * radius);
    }
}
