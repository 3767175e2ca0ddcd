/*
 * Moves each launched projectile towards its target by speed times frame time, writing only its
 * position component. On arrival it removes the target position, which takes the projectile out of
 * the query, and then finishes it or calls its arrival callback.
 */
using Velmora.Battle.Projectiles.Components;

namespace Velmora.Battle.Projectiles.Systems;

/// <summary>A projectile flies straight to its target point. It may pass it by less than it had left, for one frame.</summary>
[EcsSystem(typeof(ProjectileModule))]
public sealed class ProjectileMoveSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var flying = _world
            .Select<TargetPositionComponent>()
            .With<ProjectileSpeed>()
            .With<ProjectilePosition>()
            .Without<ProjectileInit>();
        foreach (var projectile in flying.GetEntities())
            Move(projectile);
    }

    private static void Move(Entity projectile)
    {
        ref var position = ref projectile.GetComponent<ProjectilePosition>().position;
        var target = projectile.GetComponent<TargetPositionComponent>().position;
        var distance = Vector3.Distance(position, target);
        var step = projectile.GetComponent<ProjectileSpeed>().speed * Time.Delta;

        // The projectile lands once a step is at least twice the distance left. With 1 left, a
        // step of 1.5 passes the target by 0.5; on the next frame 1.5 is more than twice 0.5, so
        // it lands. The check for a tiny distance keeps the division below from a zero.
        if (distance > Maths.TinyLength && step < 2 * distance)
        {
            position += (target - position) * (step / distance);
            return;
        }

        position = target;
        Arrive(projectile);
    }

    private static void Arrive(Entity projectile)
    {
        projectile.RemoveComponent<TargetPositionComponent>();
        if (!projectile.TryGetComponent(out ProjectileReachEndCallback callback))
        {
            projectile.Finish();
            return;
        }

        projectile.RemoveComponent<ProjectileReachEndCallback>();
        callback.onReachEnd(projectile, projectile.FinishAction());
    }
}
