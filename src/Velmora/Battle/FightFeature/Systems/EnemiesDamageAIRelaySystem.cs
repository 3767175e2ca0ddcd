/*
 * Passes damage events on to the graph of the enemy that was hit. Targets without an EnemyView,
 * such as the hero, are ignored, so one subscription serves all damage.
 */
using Velmora.Battle.DamageFeature.Events;
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Game.Common.Components;

namespace Velmora.Battle.FightFeature.Systems;

/// <summary>Tells an enemy's behaviour graph that it has been hurt.</summary>
[EcsSystem(typeof(FightModule))]
public sealed class EnemiesDamageAIRelaySystem : ISubscribeActivateSystem<OnEntityDamagedEvent>
{
    public void HandleEvent(OnEntityDamagedEvent ev)
    {
        if (ev.Damage.target.With<ViewComponent<EnemyView>>())
            ev.Damage.target.View<EnemyView>().SendFSMDamagedEvent();
    }
}
