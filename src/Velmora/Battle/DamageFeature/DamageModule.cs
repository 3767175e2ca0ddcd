/*
 * Sets the order of the damage pass and owns the pools for its feedback. Setup finishes the base
 * setup, then builds one pool of numbers and two of effects from the templates in the settings,
 * registering each with the module. OnDestroy destroys the scene objects of those pools.
 */
using Platform.Assets;
using Velmora.Battle.DamageFeature.Service;
using Velmora.Battle.DamageFeature.Settings;
using Velmora.Battle.DamageFeature.Systems;
using Velmora.Battle.DamageFeature.View;
using Velmora.Game.Common.Pooling;

namespace Velmora.Battle.DamageFeature;

/// <summary>Resolves all pending hits and heals once a frame, and shows what came of them.</summary>
[Submodule(typeof(BattleModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(typeof(DamageRestoreHpSystem), typeof(HealSystem))]
public sealed class DamageModule : BaseModule
{
    private const int WarmNumbers = 15;
    private const int WarmEffects = 3;

    /// <summary>
    /// The pools' scene objects, kept so that OnDestroy can destroy them.
    /// </summary>
    private readonly List<SceneObject> _pools = [];

    protected override async Task Setup()
    {
        await base.Setup();
        await CreatePools();
    }

    /// <summary>
    /// Hits must be tagged before the systems that select by the tag. Evasion precedes criticals,
    /// so an evaded hit costs no critical draw, and DamageSystem follows both because it uses the
    /// final value and destroys the hits.
    /// </summary>
    protected override Dictionary<Type, int> GetSystemsOrder() =>
        new()
        {
            [typeof(DamageInitSystem)] = -100,
            [typeof(DamageEvadeSystem)] = -90,
            [typeof(DamageCritSystem)] = -80,
            [typeof(RestoreHpOverTimeSystem)] = -20,
            [typeof(DamageSystem)] = 10,
        };

    protected override void OnDestroy()
    {
        foreach (var pool in _pools)
            pool.Destroy();
        _pools.Clear();
        base.OnDestroy();
    }

    private async Task CreatePools()
    {
        var numbers = Require<FloatingHealthIndicatorSettings>().prefabReference;
        var effects = Require<VfxDamageSettings>();
        await CreatePool<UIFloatingHealthIndicatorPool, UIFloatingHealthIndicator>(numbers, WarmNumbers);
        await CreatePool<VfxPlayerDamagePool, VfxUnitDamageView>(effects.VfxDamagePlayer, WarmEffects);
        await CreatePool<VfxEnemyDamagePool, VfxUnitDamageView>(effects.VfxDamageEnemy, WarmEffects);
    }

    private Task CreatePool<TPool, T>(ObjectTemplate template, int size)
        where TPool : Pool<T>, new()
        where T : class
    {
        var pool = PoolsUtils.CreatePool<TPool, T>(template);
        // Listed before the warm-up starts, so a pool whose warm-up fails is still among those
        // that OnDestroy destroys.
        _pools.Add(pool.SceneObject);
        Register(pool);
        return pool.WarmUp(size);
    }
}
