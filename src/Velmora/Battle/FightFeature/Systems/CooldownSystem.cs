/*
 * Runs down the pause after an attack. While AttackCooldown is on a fighter, BaseAttackSystem
 * leaves it out of its query.
 */
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Common.Timers;

namespace Velmora.Battle.FightFeature.Systems;

[EcsSystem(typeof(FightModule))]
public sealed class CooldownSystem : BaseTimeSystem<AttackCooldown>
{
    protected override float GetRemain(AttackCooldown component) => component.remain;

    protected override void DecreaseTime(float elapsed, ref AttackCooldown component) => component.remain -= elapsed;
}
