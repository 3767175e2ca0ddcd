using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Configs;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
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

    /// <exception cref="KeyNotFoundException">The item is at its last level.</exception>
    public bool HasEnoughResourcesForUpgrade(Entity equipmentEntity)
    {
        var cost = GetNextLevelUpgradeCost(equipmentEntity);
        var type = equipmentEntity.GetComponent<EquipmentComponent>().type;
        return GetSpendableGold() >= cost.gold
            && world.Player.GetComponent<EquipmentMaterialsCollector>().CountOf(type) >= cost.materials;
    }

    public bool CanUpgradeItem(Entity equipmentEntity) =>
        HasNextLevelUpgrade(equipmentEntity) && HasEnoughResourcesForUpgrade(equipmentEntity);

    /// <summary>The hero's gold, less what has been charged in this frame and has not left his purse yet.</summary>
    public int GetSpendableGold()
    {
        var gold = world.GetAPI<PlayerAPI, PlayerModule>().GetGoldCount();
        foreach (var request in world.Player.GetAll<ChangeValuableCountRequest>())
        {
            if (request is { valuableId: ValuablesAPI.GoldId, valuableCountDelta: < 0 })
                gold += request.valuableCountDelta;
        }

        return gold;
    }
}
