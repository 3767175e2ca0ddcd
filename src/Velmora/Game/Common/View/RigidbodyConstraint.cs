using Platform.Physics;

namespace Velmora.Game.Common.View;

/// <summary>Keeps the body on its object inside a box in the world.</summary>
public sealed class RigidbodyConstraint : Behaviour
{
    private RigidBody _rigidbody = null!;

    public required Vector3 Min { get; init; }
    public required Vector3 Max { get; init; }
    public required Axes ClampedAxes { get; init; }

    /// <summary>Clamps the position. A bound stops the velocity along x and y, but not along z.</summary>
    public void AdjustPosition()
    {
        var (position, velocity) = (_rigidbody.Position, _rigidbody.Velocity);
        var inside = Vector3.Clamp(position, Min, Max);

        if (Clamps(Axes.X) && inside.X != position.X)
            (position.X, velocity.X) = (inside.X, 0);
        if (Clamps(Axes.Y) && inside.Y != position.Y)
            (position.Y, velocity.Y) = (inside.Y, 0);
        if (Clamps(Axes.Z))
            position.Z = inside.Z;

        (_rigidbody.Position, _rigidbody.Velocity) = (position, velocity);
    }

    protected override void OnAwake() => _rigidbody = SceneObject.Get<RigidBody>();

    private bool Clamps(Axes axis) => (ClampedAxes & axis) != 0;
}
