using Velmora.Game.UI.WorldToScreen.Components;

namespace Velmora.Game.UI.WorldToScreen;

/// <summary>Makes the entity of a widget that follows the world. Its maker destroys both when they are done with.</summary>
public readonly record struct WorldToScreenBuilder(Entity Entity)
{
    /// <param name="ui">The widget's object, whose origin is put on the point.</param>
    public static WorldToScreenBuilder Create(DataWorld world, SceneObject ui) =>
        new(world.NewEntity().AddComponent(new WorldToScreenUI { ui = ui }));

    public WorldToScreenBuilder FollowTransform(SceneObject transform) =>
        new(Entity.AddComponent(new WorldToScreenUIFollowTransform { worldPoint = transform }));

    public WorldToScreenBuilder FollowPosition(Vector3 position) =>
        new(Entity.AddComponent(new WorldToScreenUIFollowPosition { worldPosition = position }));
}
