/*
 * Sets the hero's dodge chance in Evade from his level and worn items, as a fraction that stops at
 * 1 however many points come together.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Equipment.Modifiers.Components;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Data;

namespace Velmora.Game.Equipment.Modifiers.Updaters;

public sealed class EquipmentDodgeChanceUpdater : BaseEquipmentUpdater<Evade, DodgeModifier>
{
    protected override float? GetBaseValueInternal(PlayerLevelStatsInfo stats) => stats.dodgeChance;

    protected override void Apply(ref Evade target, ModifiersCalculator calculator) =>
        target.chance = ToChance(calculator);
}
