/*
 * Sets the hero's attack damage from his level and worn items. The result is stored unclamped, and
 * each DamageModifier names its own operation, unlike the chance modifiers.
 */
using Velmora.Battle.FightFeature.Components;
using Velmora.Game.Equipment.Modifiers.Components;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Data;

namespace Velmora.Game.Equipment.Modifiers.Updaters;

public sealed class EquipmentDamageUpdater : BaseEquipmentUpdater<AttackerInfo, DamageModifier>
{
    protected override float? GetBaseValueInternal(PlayerLevelStatsInfo stats) => stats.damage;

    protected override void Apply(ref AttackerInfo target, ModifiersCalculator calculator) =>
        target.damage = calculator;
}
