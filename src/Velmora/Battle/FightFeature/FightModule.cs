using Velmora.Battle.FightFeature.Systems;

namespace Velmora.Battle.FightFeature;

/// <summary>Arms the hero, and lets every fighter attack what is within its reach.</summary>
[Submodule(typeof(BattleModule), initWithParent: true, activeWithParent: true)]
[SystemOrder(
    typeof(PlayerAttackAreaSystem),
    typeof(AttackInterruptionByMovementSystem),
    typeof(CooldownSystem),
    typeof(InvulnerabilitySystem),
    typeof(MeleeAttackSystem),
    typeof(RangeAttackSystem)
)]
public sealed class FightModule : BaseModuleWithAPI<FightModuleAPI, FightModule>;
