using Platform.Physics;

namespace Velmora.Game.Common.Components;

/// <summary>The scene object of an entity.</summary>
[Prototype("TransformComponent", "Default")]
public struct TransformComponent(SceneObject transform)
{
    public SceneObject transform = transform;
}

/// <summary>The behaviour through which a feature shows an entity.</summary>
public struct ViewComponent<T>(T view)
    where T : class
{
    public T view = view;
}

public struct RigidbodyComponent(RigidBody rigidbody)
{
    public RigidBody rigidbody = rigidbody;
}
