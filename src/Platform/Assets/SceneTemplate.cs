using Platform.Scenes;

namespace Platform.Assets;

/// <summary>Describes a scene: a function that makes its top-level objects, which awake in that order.</summary>
public sealed class SceneTemplate(Func<IEnumerable<SceneObject>> build)
{
    internal List<SceneObject> Build() => [.. build()];
}
