/*
 * Sets the hero's critical chance in CriticalDamage: the points of his level and of worn items are
 * combined, then cut to a fraction from 0 to 1.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Equipment.Modifiers.Components;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Data;

namespace Velmora.Game.Equipment.Modifiers.Updaters;

public sealed class EquipmentCritChanceUpdater : BaseEquipmentUpdater<CriticalDamage, CritChanceModifier>
{
    protected override float? GetBaseValueInternal(PlayerLevelStatsInfo stats) => stats.critChance;

    protected override void Apply(ref CriticalDamage target, ModifiersCalculator calculator) =>
        target.chance = ToChance(calculator);
}
