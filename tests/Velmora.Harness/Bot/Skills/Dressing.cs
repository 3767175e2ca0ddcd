using Quorrel.Extensions.EntityFilter;
using Velmora.Game.Equipment;
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Service;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot.Skills;

/// <summary>Wears the best of what he owns, and raises the level of what he wears whenever he can pay for it.</summary>
internal sealed class Dressing(Attention attention, Hands hands)
{
    private HeadlessGame Game => attention.Game;

    /// <summary>Null while he has nothing better to put on, and nothing that he wears can be upgraded.</summary>
    /// <param name="spareGold">What he may spend on upgrades.</param>
    public Errand? Improve(int spareGold) => PutOnBetter() ?? Upgrade(spareGold);

    private Errand? PutOnBetter()
    {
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

    // The popup's upgrade button lights up when he has the materials and the gold. One level at a time, the weapon
    // first and then the item furthest behind, so that the gold is spread where it helps most.
    private Errand? Upgrade(int spareGold)
    {
        var items = Game.Get<EquipmentService>();
        var next = Game.Entities<EquipmentUsingTag>()
            .Where(item => items.CanUpgradeItem(item) && items.GetNextLevelUpgradeCost(item).gold <= spareGold)
            .OrderByDescending(item => item.GetComponent<EquipmentComponent>().type.IsWeapon())
            .ThenBy(item => item.GetComponent<EquipmentComponent>().level)
            .FirstOrDefault();
        if (!next.IsAlive())
            return null;

        var item = next.GetComponent<EquipmentComponent>();
        return new Errand(
            $"upgrade {item.id} to level {item.level + 1}",
            () =>
            {
                hands.CloseScreens();
                if (hands.TryClick("Equipment") && hands.TryClick(item.id))
                    hands.TryClick("Upgrade");
            }
        );
    }

    private static EquipmentType Slot(EquipmentType type) => type.IsWeapon() ? EquipmentType.WeaponMelee : type;
}
