using Platform.Drawing;
using Platform.Physics;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Land;

namespace Velmora.Content.Islands.Layout;

/// <summary>A kind of scenery. Its mesh is made when it is first seen.</summary>
/// <param name="radius">The room it fills.</param>
public sealed class Decor(Action<Shape> draw, float radius, Footing footing = Footing.Solid)
{
    /// <summary>How high above the ground a part of the model still stands in the hero's way.</summary>
    public const float Reach = 1.5f;

    // Enough corners to follow a round model closely; more would only slow the physics.
    private const int OutlineCorners = 24;

    private readonly Dictionary<float, Footprint> _shoreOutlines = [];

    public Mesh Mesh => field ??= Shape.Build(draw);

    /// <summary>
    /// What stands in the way, seen from above: the outline of the model up to <see cref="Reach"/>, in its own space.
    /// It lies inside the drawn model, so that the hero walks right up to what he sees.
    /// </summary>
    public Footprint Outline => field ??= OutlineOf(Mesh, radius, float.NegativeInfinity, Reach);

    public float Radius => radius;

    public Footing Footing => footing;

    /// <summary>What moves or shines on it.</summary>
    public Func<SceneObject>? Life { get; init; }

    public DecorSpot At(float x, float z, float yaw = 0, float scale = 1) => new(this, x, z, scale) { Yaw = yaw };

    /// <summary>
    /// The same for a piece that rises from the sea at a scale: the outline of what it shows above the land beside
    /// it, which is often much less than the room that it fills below the water.
    /// </summary>
    public Footprint ShoreOutline(float scale)
    {
        if (!_shoreOutlines.TryGetValue(scale, out var outline))
        {
            var land = (Levels.Ground - Levels.Sea) / scale;
            _shoreOutlines[scale] = outline = OutlineOf(Mesh, radius, land, land + Reach / scale);
        }

        return outline;
    }

    /// <param name="low">The lowest height, in the model's own space, of the part that counts.</param>
    /// <param name="high">The highest.</param>
    private static Footprint OutlineOf(Mesh mesh, float radius, float low, float high)
    {
        var plan = Array
            .ConvertAll(mesh.Unpack(), vertex => vertex.Position)
            .Where(point => point.Y >= low && point.Y <= high)
            .Select(point => new Vector2(point.X, point.Z))
            .ToArray();
        if (plan.Length == 0)
            return Footprint.Circle(radius);

        var corners = Enumerable
            .Range(0, OutlineCorners)
            .Select(i => float.SinCos(i * float.Tau / OutlineCorners))
            .Select(turn => plan.MaxBy(point => point.X * turn.Cos + point.Y * turn.Sin))
            .Distinct()
            .ToArray();
        try
        {
            return new Footprint(corners);
        }
        catch (ArgumentException)
        {
            // A model as thin as a wall seen edgewise.
            return Footprint.Circle(radius);
        }
    }
}
