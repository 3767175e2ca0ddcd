using Platform.Physics.Geometry;

namespace Platform.Physics.Simulation;

/// <summary>Carries a dynamic body through one step, in strides too short to pass a wall, pushing it out of solids after each.</summary>
internal sealed class BodyMover
{
    private const float Gravity = 9.81f;
    private const int MostStrides = 64;
    private const int MostPushes = 8;

    // How far from its straight way pushes may take a body and still find the solids there.
    private const float SearchMargin = 0.5f;

    // An overlap this shallow is rounding error; one deeper than the second, left after all pushes, is a squeeze.
    private const float RestingDepth = 1e-4f;
    private const float SqueezeDepth = 0.005f;

    // The cosine of the steepest slope that carries a body. Anything steeper acts as an upright wall.
    private const float FloorSlope = 0.7f;

    // Ground within this height of a body's origin is a footing.
    private const float FootingReach = 0.5f;

    private readonly List<Pair> _statics = [];
    private readonly List<Pair> _bodies = [];
    private Vector3 _freeAxes;
    private Vector3 _velocity;
    private float _stride;

    public void Step(RigidBody body)
    {
        _freeAxes = new Vector3(Freedom(body, Axes.X), Freedom(body, Axes.Y), Freedom(body, Axes.Z));
        var fall = body.UsesGravity ? Gravity * Time.FixedDelta : 0;
        _velocity = (body.Velocity - Vector3.UnitY * fall) * _freeAxes;
        var wanted = body.TakeMove() * _freeAxes + _velocity * Time.FixedDelta;

        GatherSolids(body, wanted);
        var start = body.SceneObject.Position;
        var travel = Travel(wanted);
        if (body.KeepsFooting && travel.Flat() != Vector3.Zero && !HasFooting(start + travel) && HasFooting(start))
            (travel, _velocity) = (Vector3.Zero, Vector3.Zero);

        if (travel.Length() < RestingDepth)
            travel = Vector3.Zero;
        else
            body.SceneObject.Position = start + travel;
        body.Velocity = _velocity;
        body.Smoother.EndStep(travel);
    }

    private static float Freedom(RigidBody body, Axes axis) => (body.PositionLocks & axis) == 0 ? 1 : 0;

    private void GatherSolids(RigidBody body, Vector3 wanted)
    {
        _statics.Clear();
        _bodies.Clear();
        _stride = float.PositiveInfinity;
        foreach (var own in PhysicsWorld.Colliders.OnBodies)
        {
            if (own.Body != body || own.IsTrigger)
                continue;

            _stride = MathF.Min(_stride, own.Shape.InnerRadius / 2);
            foreach (var other in PhysicsWorld.Colliders.Near(own.Bounds.Swept(wanted).Grown(SearchMargin)))
            {
                if (own.IsSolidTo(other) && other.Body?.Kind != BodyKind.Projectile)
                    (other.Body is null ? _statics : _bodies).Add(new Pair(own, other));
            }
        }
    }

    private Vector3 Travel(Vector3 wanted)
    {
        if (_statics.Count + _bodies.Count == 0)
            return wanted;

        var strides = Math.Clamp((int)MathF.Ceiling(wanted.Length() / _stride), 1, MostStrides);
        var offset = Vector3.Zero;
        for (var i = 0; i < strides; i++)
        {
            var next = offset + wanted / strides;
            GiveWayToBodies(ref next);
            var squeeze = LeaveStatics(ref next);
            if (squeeze > SqueezeDepth && LeaveStatics(ref offset) < squeeze)
                break;
            offset = next;
        }
        return offset;
    }

    // Other bodies push by a stride at most, and before the static solids do, so none can shove a body through a wall.
    private void GiveWayToBodies(ref Vector3 offset)
    {
        var shove = Vector3.Zero;
        foreach (var pair in _bodies)
            shove += Push(pair, pair.GapAt(offset + shove));
        offset += Maths.MoveTowards(Vector3.Zero, shove, _stride);
    }

    /// <returns>The depth of the overlap that remains.</returns>
    private float LeaveStatics(ref Vector3 offset)
    {
        // Deepest first: once the floor under a body has lifted it, the edge of the next floor is no longer in its way.
        for (var pushes = 0; ; pushes++)
        {
            var (deepest, gap) = DeepestStatic(offset);
            if (gap.Width > -RestingDepth || pushes == MostPushes)
                return -gap.Width;
            offset += Push(deepest, gap);
        }
    }

    private (Pair Pair, Gap Gap) DeepestStatic(Vector3 offset)
    {
        (Pair Pair, Gap Gap) deepest = default;
        foreach (var pair in _statics)
        {
            if (pair.IsNearAt(offset) && pair.GapAt(offset) is var gap && gap.Width < deepest.Gap.Width)
                deepest = (pair, gap);
        }
        return deepest;
    }

    /// <summary>The move that ends an overlap. The velocity loses what points against it.</summary>
    private Vector3 Push(Pair pair, Gap gap)
    {
        if (gap.Width >= 0)
            return Vector3.Zero;

        var isLifted = gap.Normal.Y >= FloorSlope && _freeAxes.Y > 0 && pair.Other.Body is null;
        var isSideways = MathF.Abs(gap.Normal.Y) < FloorSlope;

        // What appears around or above a body must not press it into the ground: it edges out sideways instead.
        var away =
            isLifted ? Vector3.UnitY
            : isSideways ? gap.Normal.Flat()
            : pair.AwayFromOther;
        var direction = (away * _freeAxes).Normalized();
        _velocity -= direction * MathF.Min(Vector3.Dot(_velocity, direction), 0);
        return isLifted || isSideways
            ? direction * (-gap.Width / MathF.Max(Vector3.Dot(direction, gap.Normal), FloorSlope))
            : direction * _stride;
    }

    private bool HasFooting(Vector3 position)
    {
        var probe = new Ray(position + Vector3.UnitY * FootingReach, -Vector3.UnitY);
        foreach (var pair in _statics)
        {
            if (probe.Enters(pair.Other.Shape, out var distance, out _) && distance <= 2 * FootingReach)
                return true;
        }
        return false;
    }

    private readonly record struct Pair(Collider Own, Collider Other)
    {
        public Vector3 AwayFromOther =>
            (Own.Shape.Centre - Other.Shape.Centre).Flat() is var away && away.Length() > Maths.TinyLength
                ? away
                : -Vector3.UnitZ;

        public bool IsNearAt(Vector3 offset) => Own.Bounds.Swept(offset).Overlaps(Other.Bounds);

        public Gap GapAt(Vector3 offset) => Gap.Between(Own.Shape.Moved(offset), Other.Shape);
    }
}
