namespace Platform.Scenes;

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene and becomes the active one; only persistent objects are spared.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}
