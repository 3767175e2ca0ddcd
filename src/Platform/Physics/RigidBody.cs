using Platform.Physics.Simulation;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// Makes the colliders on and below its object a moving whole. There is no friction, no bounce and no spin: only code
/// turns a body. Setting the object's own pose teleports it, locks or not.
/// </summary>
public sealed class RigidBody : Behaviour
{
    private const float ReachTolerance = 1e-4f;

    private (Vector3 From, Vector3 To)? _move;

    /// <summary>Changing it stops the body.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            if (field == value)
                return;
            Stop();
            field = value;
        }
    }

    public bool UsesGravity { get; init; } = true;

    /// <summary>Keeps a body that has ground under its origin from walking, sliding or being shoved off it.</summary>
    public bool KeepsFooting { get; init; }

    /// <summary>The world axes along which the physics step does not move the body.</summary>
    public Axes PositionLocks { get; set; }

    /// <summary>Units a second. It persists until it is changed or a solid stops it; only a dynamic body has any.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = Kind == BodyKind.Dynamic ? Finite(value) : Vector3.Zero;
    }

    /// <summary>
    /// Where the body is, or is bound for after <see cref="MoveTo"/>. Setting it shortens such a move if the new place
    /// is no further off; otherwise it teleports.
    /// </summary>
    public Vector3 Position
    {
        get => PendingTarget ?? SceneObject.Position;
        set
        {
            var from = SceneObject.Position;
            if (
                PendingTarget is { } target
                && Vector3.Distance(from, value) <= Vector3.Distance(from, target) + ReachTolerance
            )
                MoveTo(value);
            else if (value != from)
                Teleport(value);
        }
    }

    /// <summary>The object's rotation. A turn made in a fixed callback is drawn smoothly.</summary>
    public Quaternion Rotation
    {
        get => SceneObject.Rotation;
        set => SceneObject.Rotation = value;
    }

    internal PoseSmoother Smoother => field ??= new PoseSmoother(SceneObject);

    // A teleport since the move was asked for cancels it.
    private Vector3? PendingTarget => _move is { } move && move.From == SceneObject.Position ? move.To : null;

    /// <summary>Has the next step carry a dynamic body to <paramref name="target"/>, as far as solids let it. Other kinds go at once.</summary>
    public void MoveTo(Vector3 target)
    {
        if (Kind == BodyKind.Dynamic)
            _move = (SceneObject.Position, Finite(target));
        else
            Teleport(target);
    }

    /// <summary>The way to the pending target, which is thereby used up.</summary>
    internal Vector3 TakeMove()
    {
        var way = Position - SceneObject.Position;
        _move = null;
        return way;
    }

    protected override void OnEnable()
    {
        PhysicsWorld.Bodies.Add(this);
        InvalidateColliders(SceneObject);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Bodies.Remove(this);
        InvalidateColliders(SceneObject);
        Stop();
    }

    private static void InvalidateColliders(SceneObject root)
    {
        for (var i = 0; i < root.Behaviours.Count; i++)
            (root.Behaviours[i] as Collider)?.Invalidate();
        foreach (var child in root)
            InvalidateColliders(child);
    }

    private void Teleport(Vector3 position)
    {
        SceneObject.Position = Finite(position);
        _move = null;
    }

    private void Stop()
    {
        (Velocity, _move) = (Vector3.Zero, null);
        SceneObject?.Smoother = null;
    }

    private Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.LengthSquared())
            ? value
            : throw new ArgumentException($"{this} cannot take {value}.", nameof(value));
}
