/*
 * Orders equipment entities for the item grid by a chosen key and then by fixed tie-breakers. Sort
 * builds one comparer that runs Compare key by key and keeps the first non-zero sign. The result
 * is lazy, so the caller must enumerate it while the entities and their query are still usable.
 */
using Platform.Localization;
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Screen.Data;

namespace Velmora.Game.Equipment.Screen;

/// <summary>
/// The orders of the item list. Names and types ascend, rarities and levels descend; reversing turns every key round,
/// and items that are equal in all four stay as they came.
/// </summary>
public static class EquipmentSortUtils
{
    private static readonly EquipmentSortingType[] TieBreakers =
    [
        EquipmentSortingType.Type,
        EquipmentSortingType.Rarity,
        EquipmentSortingType.Level,
        EquipmentSortingType.Name,
    ];

    public static IEnumerable<Entity> Sort(
        IEnumerable<Entity> entities,
        EquipmentSortingType mainSortingType,
        bool isReverse
    )
    {
        // The chosen key runs twice, first and again among the tie-breakers; the repeat gives 0 as
        // before and changes nothing. Keys after the first difference are not compared.
        var order = Comparer<Entity>.Create(
            (a, b) =>
                TieBreakers.Prepend(mainSortingType).Select(key => Compare(a, b, key)).FirstOrDefault(sign => sign != 0)
        );
        return isReverse ? entities.OrderDescending(order) : entities.Order(order);
    }

    private static int Compare(Entity first, Entity second, EquipmentSortingType key)
    {
        var (a, b) = (first.GetComponent<EquipmentComponent>(), second.GetComponent<EquipmentComponent>());
        // A negative sign puts the first item ahead. With rarity values 3 and 1 the result is 1 -
        // 3 = -2, so the higher one leads.
        return key switch
        {
            EquipmentSortingType.Name => StringComparer.InvariantCulture.Compare(GetName(first), GetName(second)),
            EquipmentSortingType.Type => a.type - b.type,
            EquipmentSortingType.Rarity => b.rarity - a.rarity,
            EquipmentSortingType.Level => b.level.CompareTo(a.level),
            _ => throw new ArgumentOutOfRangeException(nameof(key), key, "Items have no such order."),
        };
    }

    private static string GetName(Entity item)
    {
        var items = item.World.OneData<EquipmentSettingsData>().equipmentConfig.Items;
        return Localizer.Translate(items[item.GetComponent<EquipmentComponent>().id].nameTerm);
    }
}
