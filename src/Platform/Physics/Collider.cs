using Platform.Drawing;
using Platform.Physics.Geometry;
using Platform.Physics.Simulation;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// A shape that blocks bodies or, as a trigger, reports them. It follows its object's pose and scale, and belongs to the
/// nearest <see cref="RigidBody"/> on or above that object; without one it is static, and free while at rest.
/// </summary>
public abstract class Collider : Behaviour, IMoveListener
{
    private protected Collider() { }

    /// <summary>A trigger blocks nothing and is reported to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Where the shape lies in its object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>New each time the collider is enabled, so that it remembers no contact; 0 while it is not.</summary>
    internal int Id { get; private set; }

    internal int Layer { get; private set; }
    internal RigidBody? Body { get; private set; }
    internal ConvexShape Shape { get; private set; }
    internal Bounds Bounds { get; private set; }

    /// <summary>Where the last physics step saw the shape, if any has since it was enabled.</summary>
    internal Vector3? SteppedCentre { get; set; }

    /// <summary>Whether <see cref="Settle"/> is owed.</summary>
    internal bool IsStale { get; set; }

    void IMoveListener.OnMoved() => Invalidate();

    internal void Invalidate()
    {
        if (Id != 0)
            PhysicsWorld.Colliders.Invalidate(this);
    }

    /// <summary>Catches up with the object's pose and place in the hierarchy.</summary>
    internal void Settle()
    {
        var centre = SceneObject.LocalToWorld(Center);
        if (!float.IsFinite(centre.LengthSquared() + SceneObject.Rotation.LengthSquared()))
        {
            Log.Error($"{this} was given a pose that is not finite; it stays where it was.");
            return;
        }

        Body = SceneObject.FindInParents<RigidBody>() is { IsRunning: true } body ? body : null;
        Shape = Place(centre, SceneObject.Rotation, Vector3.Abs(SceneObject.Scale));
        Bounds = Shape.CalculateBounds();
    }

    /// <summary>Whether the two can report each other at all.</summary>
    internal bool Meets(Collider other) => Body != other.Body && LayerMatrix.Meet(Layer, other.Layer);

    /// <summary>Whether both are solid and neither's body rides on the other's.</summary>
    internal bool IsSolidTo(Collider other) =>
        !IsTrigger && !other.IsTrigger && Meets(other) && !RidesOn(other) && !other.RidesOn(this);

    protected sealed override void OnEnable()
    {
        (Id, Layer, SteppedCentre) = (PhysicsWorld.Colliders.NewId(), SceneObject.Layer, null);
        Invalidate();
    }

    protected sealed override void OnDisable()
    {
        Id = 0;
        PhysicsWorld.Colliders.Remove(this);
    }

    private protected abstract ConvexShape Place(Vector3 centre, Quaternion rotation, Vector3 scale);

    private bool RidesOn(Collider other) => other.Body is { } carrier && SceneObject.IsWithin(carrier.SceneObject);
}
