namespace Velmora.Game.Common.View;

/// <summary>The base of views that show an entity. Its object must carry an <see cref="EntityProvider"/>.</summary>
public abstract class BaseView : Behaviour
{
    /// <summary>Taken from the view's own object on waking, unless the template sets it. It has no entity yet then.</summary>
    public EntityProvider entityProvider = null!;

    protected override void OnAwake() => AwakeInternal();

    /// <summary>An override calls the base first.</summary>
    protected virtual void AwakeInternal() => entityProvider ??= SceneObject.Get<EntityProvider>();
}
