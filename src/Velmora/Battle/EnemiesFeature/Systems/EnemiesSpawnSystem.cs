/*
 * Fills the dungeon with enemies before it starts and clears them away when the module goes.
 * PreInit picks a configuration for each spawn point, and Spawn builds body, entity, components
 * and behaviour from it. It relies on EnemiesModule having loaded the configuration and the
 * templates, and on the hero's entity existing with its level.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.EnemiesFeature.Configs;
using Velmora.Battle.EnemiesFeature.Data;
using Velmora.Battle.EnemiesFeature.Service;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Battle.FightFeature;
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Common.Components;
using Velmora.Game.MovementFeature.Components;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.View;

namespace Velmora.Battle.EnemiesFeature.Systems;

/// <summary>Puts an enemy on each spawn point, as strong as suits the level at which the hero enters.</summary>
[EcsSystem(typeof(EnemiesModule))]
public sealed class EnemiesSpawnSystem : IPreInitSystem, IDestroySystem
{
    private DataWorld _world = null!;
    private EnemiesComponentsCreator _componentsCreator = null!;

    public void PreInit()
    {
        var points = _world.GetModule<EnemiesModule>().GetDependency<EnemiesSpawnPoints>();
        foreach (var point in points?.GetSpawners() ?? [])
            Spawn(point, ConfigOf(point.Settings.Id));
    }

    public void Destroy()
    {
        // The bodies go before the entities, because Body is read from the BattleUnit of an entity
        // that must still exist.
        using var enemies = _world.Select<EnemyComponent>().With<BattleUnit>();
        foreach (var enemy in enemies.GetEntities())
        {
            enemy.Body.IsActive = false;
            enemy.Body.Destroy();
        }

        enemies.DestroyAll();
    }

    /// <summary>
    /// The inner keys are starting levels: with entries at 1 and 5, a hero of level 3 meets the
    /// entry for 1. An unknown enemy id throws.
    /// </summary>
    private EnemyConfig ConfigOf(string id) =>
        _world.OneData<EnemiesAllConfigsData>().enemyConfigs.TryGetValue(id, out var levels)
            ? PlayerLevelUtils.GetByLevel(levels, _world.Player.GetComponent<PlayerComponent>().level)
            : throw new KeyNotFoundException($"The enemies' configuration does not list '{id}'.");

    /// <summary>
    /// The order matters: Create makes the entity that the rest fills, and the behaviour graph
    /// starts only once the components are in place.
    /// </summary>
    private void Spawn(EnemySpawnPoint point, EnemyConfig config)
    {
        var template = _world.OneData<EnemiesPrefabsData>().prefabs[point.Settings.Prefab.Id];
        var body = template.Instantiate(point.Position, point.SceneObject.Rotation);
        var view = body.Get<EnemyView>();
        var enemy = view.Create(_world)
            .AddComponent(new EnemyComponent { type = config.type })
            .AddComponent(new ViewComponent<EnemyView>(view))
            .AddComponent(new AnimatedWalker { speedProvider = view, walkerAnimation = view.WalkerAnimation })
            .AddComponent(new BattleUnit(body, UnitType.Player, view.AttackerAnimation, view.DeathAnimation));

        foreach (var (key, json) in config.components)
            _componentsCreator.AddComponent(enemy, key, json, point.Settings);
        // Checked after the loop, so the two components may come from the configuration or from
        // the prototype.
        if (!enemy.With<HealthComponent>().With<AttackerInfo>())
            throw new InvalidOperationException($"The enemy '{point.Settings.Id}' needs \"health\" and \"attack\".");
        // The shoot point is a scene object that JSON cannot carry, so it is filled in here from
        // the view.
        if (enemy.HasComponent<RangeAttack>())
            enemy.GetComponent<RangeAttack>().shootPoint = view.AttackRaySource ?? body;

        view.InitFSM(_world.Player.View<PlayerView>(), config, point.PatrolPoints);
        view.HealthBar.AttachTo(enemy);
    }
}
