using Platform.Animation;
using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Figures;

/// <summary>The white crescent that a level swing leaves in the air. It is hidden until a clip shows it.</summary>
internal static class SwingTrail
{
    private const int Segments = 12;
    private const float Degrees = 100;
    private const float Radius = 1.75f;
    private const float Width = 0.6f;

    public static PartProperty Opacity { get; } =
        PartProperty.Number<MeshRenderer>(
            trail => trail.Material.Opacity,
            (trail, opacity) => (trail.Material.Opacity, trail.SceneObject.IsActive) = (opacity, opacity > 0)
        );

    /// <summary>Its broad end lies straight ahead, and it tapers away to the right.</summary>
    private static Mesh Crescent =>
        field ??= Shape.Build(shape =>
        {
            var white = Paint.Glow(0xFFFFFF, 0xFFFFFF, alpha: 0.8f);
            for (var i = 0; i < Segments; i++)
            {
                shape.Sheet(Point(i, 0), Point(i + 1, 0), Point(i + 1, Width), white);
                shape.Sheet(Point(i, 0), Point(i + 1, Width), Point(i, Width), white);
            }
        });

    public static SceneObject Build()
    {
        var trail = new SceneObject(Limbs.Trail, V(0, -0.1f, 0)) { IsActive = false };
        trail.Add(new MeshRenderer(Crescent) { Material = new Material { Opacity = 0 } });
        return trail;
    }

    private static Vector3 Point(int segment, float inset)
    {
        var along = (float)segment / Segments;
        return Polar(80 - Degrees * (1 - along), Radius - inset * along * along);
    }
}
