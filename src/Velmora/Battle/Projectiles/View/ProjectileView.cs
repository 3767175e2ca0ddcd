using QuorrelEngine.EntitiesTags;
using Velmora.Game.Common.View;

namespace Velmora.Battle.Projectiles.View;

/// <summary>A pooled projectile, whose model points along +x.</summary>
public sealed class ProjectileView : BaseView
{
    private static readonly Quaternion RightToForward = Rotations.Yaw(-90);

    /// <summary>Added to the entity of each flight.</summary>
    public EntityPrototypeWithTag Prototype { get; init; } = [];

    public void SetEntity(Entity entity) => entityProvider.entity = entity;

    public void SetParent(SceneObject? parent) => SceneObject.SetParent(parent);

    public void SetPosition(Vector3 position) => SceneObject.Position = position;

    public void LookAt(Vector3 point) =>
        SceneObject.Rotation = Rotations.Look(point - SceneObject.Position) * RightToForward;

    /// <summary>It has nothing to play at its end, so it is done at once.</summary>
    public void Finish(Action onEnd) => onEnd();

    public void DestroySelf() => SceneObject.Destroy();
}
