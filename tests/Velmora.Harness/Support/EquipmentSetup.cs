using Platform.Storage;
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Service;

namespace Velmora.Tests.Support;

/// <summary>Starts a game with items that the hero has not had to earn, and finds them again.</summary>
/// <example><code>new GameSetup().Wearing(ShortSword, LeatherCap).Owning(LongBow, level: 3).WithMaterials(Helmet, 5)</code></example>
internal static class EquipmentSetup
{
    extension(GameSetup setup)
    {
        /// <summary>Each at its base rarity and first level.</summary>
        public GameSetup Wearing(params string[] itemIds) =>
            itemIds.Aggregate(setup, (same, id) => same.Owning(id, isWorn: true));

        /// <param name="rarity">The item's base rarity, unless it is higher.</param>
        public GameSetup Owning(string itemId, EquipmentRarity rarity = default, int level = 1, bool isWorn = false) =>
            setup.Changing(save =>
                save.items[itemId] = [
                    .. save.items.GetValueOrDefault(itemId, []),
                    new()
                    {
                        level = level,
                        rarity = rarity,
                        isEquipped = isWorn,
                    },
                ]
            );

        public GameSetup WithMaterials(EquipmentType type, int count) =>
            setup.Changing(save => save.materials[type] = count);

        private GameSetup Changing(Action<EquipmentSaveData> change)
        {
            var save = setup.Storage.Values.Strings.TryGetValue(EquipmentSaveService.SaveKey, out var text)
                ? Json.Read<EquipmentSaveData>(text)
                : new EquipmentSaveData { items = [], materials = [] };
            change(save);
            return setup.WithSave(EquipmentSaveService.SaveKey, save);
        }
    }

    extension(HeadlessGame game)
    {
        public List<EquipmentComponent> OwnedItems =>
            game.Entities<EquipmentComponent>().ConvertAll(item => item.GetComponent<EquipmentComponent>());

        public List<string> WornIds =>
            game.Entities<EquipmentUsingTag>().ConvertAll(item => item.GetComponent<EquipmentComponent>().id);

        /// <summary>The first owned item of that id.</summary>
        public Entity Item(string itemId) =>
            game.Entities<EquipmentComponent>().First(item => item.GetComponent<EquipmentComponent>().id == itemId);

        public int MaterialsOf(EquipmentType type) =>
            game.Hero.GetComponent<EquipmentMaterialsCollector>().CountOf(type);
    }
}
