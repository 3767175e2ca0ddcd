using Platform.Physics;
using Platform.Scenes;

namespace Platform.Navigation;

/// <summary>
/// Declares walkable land or sailable water, from the moment it is enabled. Areas that overlap or abut join. It follows
/// its object's place and heading, but not its height or scale, so land that is still rising is walkable already.
/// </summary>
public sealed class NavigationArea : Behaviour, IMoveListener
{
    private (Vector3 Position, Quaternion Rotation) _pose;
    private Footprint? _placed;

    public Terrain Terrain { get; init; }

    /// <summary>In the object's own space.</summary>
    public required Footprint Footprint { get; init; }

    /// <summary>The footprint in the world: the same instance until the area moves.</summary>
    internal Footprint Placed
    {
        get
        {
            var pose = (Position: SceneObject.Position.Flat(), SceneObject.Rotation);
            if (_placed is null || pose != _pose)
                (_pose, _placed) = (pose, Footprint.Placed(pose.Position, pose.Rotation, Vector2.One));
            return _placed;
        }
    }

    void IMoveListener.OnMoved() => NavigationWorld.MapOf(Terrain).InvalidateAreas();

    protected override void OnEnable() => NavigationWorld.MapOf(Terrain).Add(this);

    protected override void OnDisable() => NavigationWorld.MapOf(Terrain).Remove(this);
}
