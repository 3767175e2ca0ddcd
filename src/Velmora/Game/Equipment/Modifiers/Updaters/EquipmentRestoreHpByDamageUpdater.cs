/*
 * Sets the chance in RestoreHpByDamage. The base is 0 at every level, so the chance comes only
 * from worn items and their rarity bonuses.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Equipment.Modifiers.Components;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Data;

namespace Velmora.Game.Equipment.Modifiers.Updaters;

public sealed class EquipmentRestoreHpByDamageUpdater
    : BaseEquipmentUpdater<RestoreHpByDamage, RestoreHpByDamageModifier>
{
    protected override float? GetBaseValueInternal(PlayerLevelStatsInfo stats) => 0;

    protected override void Apply(ref RestoreHpByDamage target, ModifiersCalculator calculator) =>
        target.chance = ToChance(calculator);
}
