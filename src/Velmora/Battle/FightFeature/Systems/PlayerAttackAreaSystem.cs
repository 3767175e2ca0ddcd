/*
 * Rebuilds, on each run, the set of enemy ids that rays from the hero's eye reach, and keeps
 * CanAttackTargetTag in step with whether the set is empty. Init gives him the AttackArea that
 * holds the set, and Destroy takes it away. While he is on cooldown, attacking or dead the query
 * skips him, and this system leaves set and tag as they were.
 */
using Platform.Physics;
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Common.Components;
using Velmora.Game.MovementFeature;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.View;

namespace Velmora.Battle.FightFeature.Systems;

/// <summary>A hero who stands still and is ready wants to attack every enemy that he can see within his reach.</summary>
[EcsSystem(typeof(FightModule))]
public sealed class PlayerAttackAreaSystem : IInitSystem, IRunSystem, IDestroySystem
{
    private DataWorld _world = null!;

    public void Init()
    {
        if (_world.TryGetPlayer(out var hero))
            hero.AddComponent(new AttackArea { targetIds = [] });
    }

    public void Run()
    {
        using var ready = _world
            .Select<PlayerComponent>()
            .With<BattleUnit>()
            .With<AttackArea>()
            .Without<AttackCooldown>()
            .Without<InAttackTag>()
            .Without<DeathTag>();
        if (!ready.TrySelectFirstEntity(out var hero))
            return;

        var targetIds = hero.GetComponent<AttackArea>().targetIds;
        // Emptied even when the hero moves, so a moving hero ends with no targets and loses the
        // tag below.
        targetIds.Clear();
        if (!MovementUtils.IsEntityMoving(hero))
            AddEnemiesInSight(hero, targetIds);

        if (targetIds.Count == 0)
            hero.RemoveComponent<CanAttackTargetTag>();
        else if (!hero.HasComponent<CanAttackTargetTag>())
            hero.AddTag<CanAttackTargetTag>();
    }

    public void Destroy()
    {
        if (_world.TryGetPlayer(out var hero))
            hero.RemoveComponent<AttackArea>();
    }

    // The first thing on the line decides: a wall hides an enemy, and another enemy is taken in its place.
    private void AddEnemiesInSight(Entity hero, HashSet<int> targetIds)
    {
        var eye = hero.View<PlayerView>().AttackRaySource.Position;
        var reach = hero.GetComponent<AttackerInfo>().distance;

        using var enemies = _world.Select<ViewComponent<EnemyView>>().With<BattleUnit>().Without<DeathTag>();
        foreach (var enemy in enemies.GetEntities())
        {
            var way = (enemy.View<EnemyView>().BodyCenter.Position - eye).Normalized();
            // The ray is as long as the reach and stops at a surface, so an enemy may count
            // although its center is farther off: with a reach of 5 and a center at 5.5, a
            // collider that begins at 4.9 is hit. Rays that stop at the same enemy add its id
            // once, as targetIds is a set.
            if (
                PhysicsQuery.Raycast(eye, way, reach, LayerMask.All, out RayHit hit)
                && hit.Collider.SceneObject.Find<EnemyView>()?.entityProvider.entity is { } seen
                && seen.IsAlive()
            )
                targetIds.Add(seen.Id);
        }
    }
}
