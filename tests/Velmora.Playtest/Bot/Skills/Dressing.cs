/*
 * Finds one slot where the hero owns something better than he wears, and hands back an errand that
 * puts it on through the equipment screen. One errand changes one slot, so further slots wait for
 * later calls.
 */
using Quorrel.Extensions.EntityFilter;
using Velmora.Game.Equipment;
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot.Skills;

/// <summary>Wears the best of what he owns.</summary>
internal sealed class Dressing(Attention attention, Hands hands)
{
    private HeadlessGame Game => attention.Game;

    /// <summary>Null while he has nothing better to put on.</summary>
    public Errand? Improve()
    {
        // Rarity decides, and on a tie the worn item wins since true sorts above false, so equals
        // are never swapped back and forth. If each slot's best is worn, the default entity comes
        // out, which is not alive.
        var better = Game.Entities<EquipmentComponent>()
            .GroupBy(item => Slot(item.GetComponent<EquipmentComponent>().type))
            .Select(slot =>
                slot.MaxBy(item =>
                    (item.GetComponent<EquipmentComponent>().rarity, item.HasComponent<EquipmentUsingTag>())
                )
            )
            .FirstOrDefault(best => best.Without<EquipmentUsingTag>());
        if (!better.IsAlive())
            return null;

        var id = better.GetComponent<EquipmentComponent>().id;
        return new Errand(
            $"put on {id}",
            () =>
            {
                hands.CloseScreens();
                if (hands.TryClick("Equipment") && hands.TryClick(id))
                    hands.TryClick("Equip");
            }
        );
    }

    /// <summary>
    /// All weapons compete for one slot, or he would keep swapping one kind for another.
    /// </summary>
    private static EquipmentType Slot(EquipmentType type) => type.IsWeapon() ? EquipmentType.WeaponMelee : type;
}
