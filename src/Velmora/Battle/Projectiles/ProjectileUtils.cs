using Velmora.Battle.Projectiles.Components;

namespace Velmora.Battle.Projectiles;

internal static class ProjectileUtils
{
    public static void Finish(this Entity projectile)
    {
        if (projectile.IsAlive() && !projectile.HasComponent<ProjectileFinishTag>())
            projectile.AddTag<ProjectileFinishTag>();
    }

    /// <summary>What an end callback calls when it is done, however much later.</summary>
    public static Action FinishAction(this Entity projectile) => () => projectile.Finish();
}
