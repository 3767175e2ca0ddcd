/*
 * Answers a landed hit by making the target's view blink and borrowing an effect from the pool for
 * its side. A delayed action gives the effect back after EffectSeconds, and its entity is tagged
 * so that Destroy can find it. A target with neither a player's nor an enemy's view gets nothing
 * here.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DamageFeature.Events;
using Velmora.Battle.DamageFeature.Service;
using Velmora.Battle.DamageFeature.View;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Pooling;
using Velmora.Game.Common.Timers;
using Velmora.Game.Common.View;
using Velmora.Game.Player.View;

namespace Velmora.Battle.DamageFeature.Systems;

/// <summary>Whoever is struck flashes, and a short effect plays where he stood.</summary>
[EcsSystem(typeof(DamageModule))]
public sealed class DamageVfxSystem : ISubscribeActivateSystem<OnEntityDamagedEvent>, IDestroySystem
{
    private const float EffectSeconds = 1;

    private DataWorld _world = null!;
    private VfxPlayerDamagePool _playerEffects = null!;
    private VfxEnemyDamagePool _enemyEffects = null!;

    public void HandleEvent(OnEntityDamagedEvent ev)
    {
        var target = ev.Damage.target;
        if (target.With<ViewComponent<PlayerView>>())
        {
            target.View<PlayerView>().PlayDamageBlink();
            Show(_playerEffects, target.View<PlayerView>());
        }
        else if (target.With<ViewComponent<EnemyView>>())
        {
            target.View<EnemyView>().PlayDamageBlink();
            Show(_enemyEffects, target.View<EnemyView>());
        }
    }

    // The effects themselves go with their pools.
    public void Destroy()
    {
        // Cancels the returns still waiting, which would otherwise hand effects to pools that are
        // destroyed with the module.
        using var returns = _world.Select<HitEffectReturnTag>();
        returns.DestroyAll();
    }

    private static void Show(Pool<VfxUnitDamageView> pool, BaseView struck)
    {
        // Placed while it is idle, since its particles are born as it is switched on.
        pool.Get().SceneObject.Position = struck.SceneObject.Position;
        // Must follow Get directly: if another effect were taken in between, the position would
        // have been set on a different object from the one popped here.
        var effect = pool.Pop();
        // The action holds its own pool and effect, so overlapping hits each return the right one.
        DelayedFactory.After(EffectSeconds).Do(() => pool.Return(effect)).Entity.AddTag<HitEffectReturnTag>();
    }
}
