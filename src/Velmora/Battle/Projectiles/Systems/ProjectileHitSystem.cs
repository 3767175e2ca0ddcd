/*
 * Passes the struck object to the projectile's hit callback and then, unless it is tagged to go
 * through, removes that callback and finishes it. Entities without the callback are ignored, so
 * later contacts of a stopped projectile are too.
 */
using Velmora.Battle.Projectiles.Components;
using Velmora.Game.Common.Contacts;

namespace Velmora.Battle.Projectiles.Systems;

/// <summary>The first thing that a projectile strikes stops it, unless it goes through everything.</summary>
[EcsSystem(typeof(ProjectileModule))]
public sealed class ProjectileHitSystem : ISubscribeActivateSystem<OnEntityCollisionEnterEvent>
{
    public void HandleEvent(OnEntityCollisionEnterEvent ev)
    {
        var projectile = ev.triggerEntity;
        if (!projectile.With<ProjectileHitCallback>())
            return;

        projectile.GetComponent<ProjectileHitCallback>().onHit(ev.collision.Other);
        if (projectile.HasComponent<ProjectileThroughTag>())
            return;

        projectile.RemoveComponent<ProjectileHitCallback>();
        if (projectile.TryGetComponent(out ProjectileHitEndCallback callback))
        {
            // The arrival callback is dropped first, so that a projectile stopped by a strike does
            // not report an arrival as well.
            projectile.RemoveComponent<ProjectileReachEndCallback>();
            callback.onHitEnd(projectile, projectile.FinishAction());
        }

        projectile.Finish();
    }
}
