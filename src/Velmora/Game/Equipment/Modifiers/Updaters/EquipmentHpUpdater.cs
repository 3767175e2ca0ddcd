/*
 * Sets the hero's maximum health from his level and worn items, and scales his current health
 * along with it.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Equipment.Modifiers.Components;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Data;

namespace Velmora.Game.Equipment.Modifiers.Updaters;

/// <summary>The hero keeps the same share of his health under the new maximum.</summary>
public sealed class EquipmentHpUpdater : BaseEquipmentUpdater<HealthComponent, MaxHpModifier>
{
    protected override float? GetBaseValueInternal(PlayerLevelStatsInfo stats) => stats.maxHp;

    protected override void Apply(ref HealthComponent target, ModifiersCalculator calculator)
    {
        // Taken before max is overwritten: 50 of 100 becomes 75 of 150. A maximum of 0 has no
        // share to keep, and counts as full health.
        var share = target.max > 0 ? Math.Clamp(target.current / target.max, 0, 1) : 1;
        target.max = calculator;
        target.current = target.max * share;
    }
}
