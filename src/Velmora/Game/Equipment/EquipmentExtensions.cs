using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Data;

namespace Velmora.Game.Equipment;

public static class EquipmentExtensions
{
    extension(EquipmentType type)
    {
        public bool IsWeapon() => type < EquipmentType.Helmet;

        /// <summary>Whether wearing one means taking the other off. Blades and bows have one slot between them.</summary>
        public bool SharesSlotWith(EquipmentType other) => type == other || (type.IsWeapon() && other.IsWeapon());
    }

    extension(DataWorld world)
    {
        /// <summary>The items that the hero wears. The caller disposes the query.</summary>
        public DataQuery WornEquipment() => world.Select<EquipmentComponent>().With<EquipmentUsingTag>();

        /// <summary>The bonuses of all rarities of an item, reached or not. The caller disposes the query.</summary>
        public DataQuery RarityBonusesOf(string itemId) =>
            world
                .Select<EquipmentRarityComponent>()
                .Where(itemId, static (EquipmentRarityComponent bonus, string id) => bonus.itemId == id);
    }
}
