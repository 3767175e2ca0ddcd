using Platform.Scenes;

namespace Platform.Assets;

/// <summary>
/// A recipe for a tree of scene objects. The function runs anew for each instance, so instances share only what it
/// chooses to share, such as meshes. A template holds no state and can live in a static field.
/// </summary>
/// <param name="id">Names the template in pools and messages, and is its address when it is in the catalog.</param>
public sealed class ObjectTemplate(string id, Func<SceneObject> build)
{
    public string Id => id;

    /// <summary>A new tree that is not spawned yet: to nest in another template, or to adjust before it awakes.</summary>
    public SceneObject Build() => build();

    /// <summary>A new, awake instance. The template's own pose is its pose under <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Build().Spawn(parent);

    /// <summary>A new instance that awakes at a pose in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = Build();
        instance.LocalPosition = parent?.WorldToLocal(position) ?? position;
        instance.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return instance.Spawn(parent);
    }

    /// <summary>Instantiates as a load: in the next frame, in the order asked.</summary>
    public Task<SceneObject> InstantiateAsync(SceneObject? parent = null) =>
        Scheduler.OnNextFrameAsync(() => Instantiate(parent));

    /// <inheritdoc cref="InstantiateAsync(SceneObject?)"/>
    public Task<SceneObject> InstantiateAsync(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Scheduler.OnNextFrameAsync(() => Instantiate(position, rotation, parent));

    public override string ToString() => id;
}
