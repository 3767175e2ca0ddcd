/*
 * Looks up an item id among all the world's EquipmentComponent entities; the match is by id alone,
 * not by owner.
 */
using Velmora.Game.Equipment.Components;

namespace Velmora.MainMode.Quests.Kinds;

public static class EquipmentQuestUtils
{
    public static bool PlayerHasEquipment(string equipmentId, DataWorld world)
    {
        using var owned = world
            .Select<EquipmentComponent>()
            .Where(equipmentId, static (EquipmentComponent item, string id) => item.id == id);
        return owned.Any();
    }
}
