/*
 * Destroys the projectiles marked as finished, after handing their bodies back to the pools. The
 * module orders it before launch and movement, so one that finishes while moving is cleared on the
 * next run.
 */
using Platform.Physics;
using Velmora.Battle.Projectiles.Components;
using Velmora.Battle.Projectiles.Service;

namespace Velmora.Battle.Projectiles.Systems;

/// <summary>Clears away the projectiles that are done with, and all of them when the battle ends.</summary>
[EcsSystem(typeof(ProjectileModule))]
public sealed class ProjectileFinishSystem : IRunSystem, IDestroySystem
{
    private DataWorld _world = null!;
    private ProjectilePools _pools = null!;

    public void Run() => RemoveAll<ProjectileFinishTag>();

    public void Destroy()
    {
        // The passes cover finished, unlaunched and flying projectiles. Each destroys what it
        // selects, so no body is returned twice.
        RemoveAll<ProjectileFinishTag>();
        RemoveAll<ProjectileInit>();
        RemoveAll<ProjectileViewComponent>();
    }

    private void RemoveAll<TMark>()
        where TMark : struct
    {
        using var projectiles = _world.Select<TMark>();
        foreach (var projectile in projectiles.GetEntities())
        {
            // A projectile that was never launched has no view to return.
            if (projectile.TryGetComponent(out ProjectileViewComponent shown))
                _pools.Return(shown.assetGuid, shown.projectileView.SceneObject.Get<RigidBody>());
        }

        projectiles.DestroyAll();
    }
}
