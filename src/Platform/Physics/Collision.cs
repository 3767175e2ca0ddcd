using Platform.Scenes;

namespace Platform.Physics;

/// <summary>Two solids touching, as one of them sees it. An exit repeats the last point and normal.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The unit direction from the other collider toward ours.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The other collider's own object, which need not be that of its body.</summary>
    public SceneObject Other => Collider.SceneObject;
}
