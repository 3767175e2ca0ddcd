/*
 * Turns a launch request into a flying projectile: it takes a view from the pool, places and aims
 * it, and adds the components by which the move and view systems select it. A request without a
 * target position is left waiting.
 */
using Velmora.Battle.Projectiles.Components;
using Velmora.Battle.Projectiles.Service;
using Velmora.Battle.Projectiles.View;
using Velmora.Game.Audio;
using Velmora.Game.Audio.Components;

namespace Velmora.Battle.Projectiles.Systems;

/// <summary>Gives each new projectile a view from its pool.</summary>
[EcsSystem(typeof(ProjectileModule))]
public sealed class ProjectileInitSystem : IRunSystem
{
    private DataWorld _world = null!;
    private ProjectilePools _pools = null!;

    public void Run()
    {
        using var launched = _world.Select<ProjectileInit>().With<TargetPositionComponent>();
        foreach (var projectile in launched.GetEntities())
            Launch(projectile, projectile.GetComponent<ProjectileInit>());
    }

    private void Launch(Entity projectile, ProjectileInit init)
    {
        var view = _pools.Pop(init.prefab).SceneObject.Get<ProjectileView>();
        view.SetParent(null);
        // The position comes before LookAt, which takes its direction from where the view stands;
        // a reused view may still be at its last place.
        view.SetPosition(init.startPos);
        view.LookAt(projectile.GetComponent<TargetPositionComponent>().position);
        view.SetEntity(projectile);

        projectile
            .AddComponent(new ProjectileViewComponent { projectileView = view, assetGuid = init.prefab.Id })
            .AddComponent(new ProjectilePosition { position = init.startPos });
        // The prototype can bring further components, so the sound is looked for only after this.
        view.Prototype.FillEntity(projectile);
        // Ends the request, so the launch happens once, and lets ProjectileMoveSystem, which
        // excludes ProjectileInit, take over.
        projectile.RemoveComponent<ProjectileInit>();

        if (projectile.TryGetComponent(out OneClipComponent sound))
            _world.PlayFlatSound(sound.Id);
    }
}
