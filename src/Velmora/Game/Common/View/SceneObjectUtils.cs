namespace Velmora.Game.Common.View;

public static class SceneObjectUtils
{
    /// <summary>The entity of the object's own provider, else of its link, else the empty one. It may not be alive.</summary>
    public static Entity GetEntity(this SceneObject sceneObject) =>
        (sceneObject.Find<EntityProvider>() ?? sceneObject.Find<EntityProviderLink>()?.provider)?.entity ?? default;
}
