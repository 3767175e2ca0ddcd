/*
 * Copies each projectile's position to its view in PostRun, after the movement in Run, so the view
 * shows where the projectile got to in this same frame.
 */
using Velmora.Battle.Projectiles.Components;

namespace Velmora.Battle.Projectiles.Systems;

[EcsSystem(typeof(ProjectileModule))]
public sealed class ProjectileUpdateViewSystem : IPostRunSystem
{
    private DataWorld _world = null!;

    public void PostRun()
    {
        using var shown = _world.Select<ProjectileViewComponent>().With<ProjectilePosition>();
        foreach (var projectile in shown.GetEntities())
        {
            var position = projectile.GetComponent<ProjectilePosition>().position;
            projectile.GetComponent<ProjectileViewComponent>().projectileView.SetPosition(position);
        }
    }
}
