/*
 * Counts down an enemy's aggression, which the ResetAggression graph action starts or restarts.
 */
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Common.Timers;

namespace Velmora.Battle.EnemiesFeature.Systems;

/// <summary>An enemy that has calmed down forgets its target.</summary>
[EcsSystem(typeof(EnemiesModule))]
public sealed class ResetAggressionSystem : BaseTimeSystem<ResetAggressionComponent>
{
    protected override float GetRemain(ResetAggressionComponent component) => component.remainTime;

    protected override void DecreaseTime(float elapsed, ref ResetAggressionComponent component) =>
        component.remainTime -= elapsed;

    /// <summary>
    /// Without an AttackArea the enemy no longer matches the query in BaseAttackSystem, so it
    /// starts no new attack until a target is set again.
    /// </summary>
    protected override void OnEnd(Entity entity) =>
        base.OnEnd(entity.RemoveComponent<AggressionTag>().RemoveComponent<AttackArea>());
}
