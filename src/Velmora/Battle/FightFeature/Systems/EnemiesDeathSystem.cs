/*
 * Handles a death event for an enemy: tags it, switches off its collider and health bar, and
 * starts its fall. The body outlives the event until the animation ends, and DeathTag keeps
 * queries that exclude it from picking the enemy meanwhile.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DamageFeature.Events;
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Common.Components;

namespace Velmora.Battle.FightFeature.Systems;

/// <summary>A dead enemy is out of the way at once, and gone when it has fallen.</summary>
[EcsSystem(typeof(FightModule))]
public sealed class EnemiesDeathSystem : ISubscribeActivateSystem<OnEntityDeadEvent>
{
    public void HandleEvent(OnEntityDeadEvent ev)
    {
        var enemy = ev.entity;
        if (!enemy.With<BattleUnit>().With<EnemyComponent>().With<ViewComponent<EnemyView>>())
            return;

        var view = enemy.AddTag<DeathTag>().View<EnemyView>();
        view.BodyCollider.IsEnabled = false;
        view.HealthBar.SetActive(false);
        // Destroy is handed over here, not called; it runs when the animation reports its end
        // frame.
        enemy.GetComponent<BattleUnit>().deathAnimation.Death(enemy.Body.Destroy);
    }
}
