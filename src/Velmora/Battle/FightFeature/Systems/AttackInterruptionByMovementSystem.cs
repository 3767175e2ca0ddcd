/*
 * Cancels the attacks and attack wishes of moving fighters. FightModule orders it before the melee
 * and ranged systems, so a wish dropped here is not acted on in the same pass.
 */
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.MovementFeature;

namespace Velmora.Battle.FightFeature.Systems;

/// <summary>Nobody attacks on the move.</summary>
[EcsSystem(typeof(FightModule))]
public sealed class AttackInterruptionByMovementSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        // Two passes are needed because BeginAttack swaps one tag for the other, so a unit may
        // carry either alone.
        Interrupt<InAttackTag>();
        Interrupt<CanAttackTargetTag>();
    }

    private void Interrupt<TTag>()
        where TTag : struct
    {
        using var units = _world.Select<TTag>().With<BattleUnit>();
        foreach (var unit in units.GetEntities())
        {
            if (MovementUtils.IsEntityMoving(unit))
                unit.StopAttacking();
        }
    }
}
