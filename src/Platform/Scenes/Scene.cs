namespace Platform.Scenes;

/// <summary>A loaded group of top-level objects that is unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    internal LiveList<SceneObject> Roots { get; } = new();

    public override string ToString() => Name;
}
