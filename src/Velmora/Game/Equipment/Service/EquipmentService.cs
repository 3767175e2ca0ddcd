using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Configs;
using Velmora.Game.Equipment.Data;
using Velmora.Utils.Json;

namespace Velmora.Game.Equipment.Service;

/// <summary>Makes owned items, and says what their next level takes.</summary>
[InjectService(typeof(EquipmentModule))]
public sealed class EquipmentService(DataWorld world, ComponentsCreator componentsCreator)
{
    private EquipmentConfig Config => world.OneData<EquipmentSettingsData>().equipmentConfig;

    /// <summary>An owned item that is not worn. The caller saves it.</summary>
    /// <exception cref="KeyNotFoundException">The configuration lacks the id.</exception>
    public Entity CreateEquipment(string equipmentId, EquipmentRarity rarity, int level = 1)
    {
        var config = Config.Items[equipmentId];
        var item = world.NewEntity();
        componentsCreator.AddComponents(item, config.components);
        return item.AddComponent(
            new EquipmentComponent
            {
                id = config.id,
                type = Config.GetEquipmentType(config.id),
                rarity = rarity,
                level = level,
            }
        );
    }

    public bool HasNextLevelUpgrade(Entity equipmentEntity)
    {
        var item = equipmentEntity.GetComponent<EquipmentComponent>();
        return Config.Items[item.id].upgrades.ContainsKey(item.level + 1);
    }

    /// <exception cref="KeyNotFoundException">The item is at its last level.</exception>
    public EquipmentUpgradeCost GetNextLevelUpgradeCost(Entity equipmentEntity)
    {
        var item = equipmentEntity.GetComponent<EquipmentComponent>();
        return Config.Items[item.id].upgrades[item.level + 1];
    }

    /// <param name="goldSpent">Gold that is charged already, but has not left the hero's purse yet.</param>
    /// <exception cref="KeyNotFoundException">The item is at its last level.</exception>
    public bool HasEnoughResourcesForUpgrade(Entity equipmentEntity, int goldSpent = 0)
    {
        var cost = GetNextLevelUpgradeCost(equipmentEntity);
        var type = equipmentEntity.GetComponent<EquipmentComponent>().type;
        return world.GetAPI<PlayerAPI, PlayerModule>().GetGoldCount() - goldSpent >= cost.gold
            && world.Player.GetComponent<EquipmentMaterialsCollector>().CountOf(type) >= cost.materials;
    }

    /// <param name="goldSpent">Gold that is charged already, but has not left the hero's purse yet.</param>
    public bool CanUpgradeItem(Entity equipmentEntity, int goldSpent = 0) =>
        HasNextLevelUpgrade(equipmentEntity) && HasEnoughResourcesForUpgrade(equipmentEntity, goldSpent);
}
