using System.Runtime.CompilerServices;

namespace Velmora.Desktop.Rendering.World;

/// <summary>The corners of the part of the world that the camera shows, between the ground and the treetops.</summary>
[InlineArray(8)]
internal struct ViewCorners
{
    private const float Height = 5;

    // A camera that sees the horizon gets shadows and shallows only this far.
    private const float FarthestReach = 110;

    private Vector3 _first;

    public static ViewCorners Of(in Viewpoint camera, float lowestLevel)
    {
        Matrix4x4.Invert(camera.ViewProjection, out var toWorld);
        var footprint = new ViewCorners();
        for (var i = 0; i < 4; i++)
        {
            var far = Vector4.Transform(new Vector4(i % 2 * 2 - 1, i / 2 * 2 - 1, 1, 1), toWorld);
            var ray = Vector3.Normalize(far.AsVector3() / far.W - camera.Eye);
            footprint[i] = Reach(camera.Eye, ray, lowestLevel);
            footprint[i + 4] = Reach(camera.Eye, ray, lowestLevel + Height);
        }

        return footprint;
    }

    private static Vector3 Reach(Vector3 eye, Vector3 ray, float level)
    {
        var distance = ray.Y < 0 ? Math.Clamp((level - eye.Y) / ray.Y, 0, FarthestReach) : FarthestReach;
        var point = eye + ray * distance;
        return point with { Y = MathF.Min(point.Y, level) };
    }
}
