/*
 * Adds up the delay and the value of regeneration over the worn items that have
 * RestoreHpOverTimeMod, each grown by the item's rarity and level.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Modifiers.Components;

namespace Velmora.Game.Equipment.Modifiers.Updaters;

/// <summary>Regeneration comes from items alone: neither the hero's level nor a rarity bonus gives any.</summary>
public sealed class EquipmentRestoreHpOverTimeUpdater : IEquipmentParameterUpdater
{
    public bool CheckPlayer(Entity playerEnt) => playerEnt.With<RestoreHpOverTime>();

    public void Calculate(Entity playerEnt, DataQuery equipmentQuery)
    {
        // Cleared first, since the loop only adds: otherwise each recalculation would pile onto
        // the last, and items taken off would still count.
        ref var target = ref playerEnt.GetComponent<RestoreHpOverTime>();
        (target.delay, target.value) = (0, 0);
        foreach (var entity in equipmentQuery.GetEntities())
        {
            if (!entity.TryGetComponent(out RestoreHpOverTimeMod mod))
                continue;
            var item = entity.GetComponent<EquipmentComponent>();
            // Delays add up like values: items with 10 points per 5 seconds and 4 per 3 give 14
            // points every 8 seconds.
            target.delay += EquipmentModifiersUtils.GetResultValue(
                mod.delay,
                item.rarity,
                mod.delayPerLevel,
                item.level
            );
            target.value += EquipmentModifiersUtils.GetResultValue(
                mod.value,
                item.rarity,
                mod.valuePerLevel,
                item.level
            );
        }
    }
}
