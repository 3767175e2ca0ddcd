using Platform.Drawing;
using Velmora.Content.Models.Kit;

namespace Velmora.Content.Islands.Layout;

/// <summary>A kind of scenery. Its mesh is made when it is first seen.</summary>
/// <param name="radius">The room it fills.</param>
public sealed class Decor(Action<Shape> draw, float radius, Footing footing = Footing.Solid)
{
    public Mesh Mesh => field ??= Shape.Build(draw);

    public float Radius => radius;

    public Footing Footing => footing;

    /// <summary>What moves or shines on it.</summary>
    public Func<SceneObject>? Life { get; init; }

    public DecorSpot At(float x, float z, float yaw = 0, float scale = 1) => new(this, x, z, scale) { Yaw = yaw };
}
