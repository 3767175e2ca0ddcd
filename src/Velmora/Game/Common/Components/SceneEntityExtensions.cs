namespace Velmora.Game.Common.Components;

/// <summary>Short ways from an entity to its scene object. The entity must have the component.</summary>
public static class SceneEntityExtensions
{
    extension(Entity entity)
    {
        public SceneObject Transform => entity.GetComponent<TransformComponent>().transform;

        public Vector3 Position => entity.Transform.Position;

        public T View<T>()
            where T : class => entity.GetComponent<ViewComponent<T>>().view;
    }
}
