/*
 * Rebuilds the hero's equipment from the save when the player module starts. It loads the save,
 * turns each stored copy into an item entity, hands the materials to the hero and creates the
 * rarity bonuses from the configuration. Only then does it dress the model and recalculate the
 * hero's parameters, as both steps build on what is in the world by that time.
 */
using Velmora.Game.Equipment.Components;
using Velmora.Game.Equipment.Configs;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Modifiers;
using Velmora.Game.Equipment.Service;
using Velmora.Game.Player;
using Velmora.Utils.Json;

namespace Velmora.Game.Equipment.Systems;

/// <summary>Gives the new hero his saved items and materials.</summary>
[EcsSystem(typeof(PlayerModule))]
public sealed class EquipmentInitSystem : IInitSystem
{
    private DataWorld _world = null!;
    private EquipmentAPI _api = null!;
    private EquipmentService _equipment = null!;
    private EquipmentModifiersService _modifiers = null!;
    private ComponentsCreator _componentsCreator = null!;

    public void Init()
    {
        // Must come first: it puts the EquipmentSaveData into the world that the next line reads.
        _api.LoadSaveData();
        var saved = _world.OneData<EquipmentSaveData>();
        var config = _world.OneData<EquipmentSettingsData>().equipmentConfig;
        foreach (var (id, copies) in saved.items)
        {
            if (config.Items.TryGetValue(id, out var item))
                copies?.ForEach(copy => Restore(item, copy));
            else
                Log.Error($"[Equipment] The saved item '{id}' is not in the configuration. It stays in the save.");
        }

        // The collector gets a collection of its own, so changes to it reach the save data only
        // when the equipment is saved.
        _world.Player.AddComponent(new EquipmentMaterialsCollector { materials = new(saved.materials) });
        // Runs over the whole configuration, not just the owned items, so that an item gained
        // later has its bonus entities too.
        config.Items.Values.ForEach(CreateRarityBonuses);
        _api.InitEquipmentView();
        _modifiers.RecalculateParameters(_world.Player);
    }

    private void Restore(EquipmentItemConfig config, EquipmentItemSaveInfo copy)
    {
        // An item has numbers only for the rarities that it can drop in.
        var rarity = (EquipmentRarity)
            Math.Clamp((int)copy.rarity, (int)config.baseRarity, (int)EquipmentRarity.Legendary);
        // Level 0 becomes 1, and a rarity below the item's base is raised to the base, so a copy
        // from the save cannot start under either minimum.
        var item = _equipment.CreateEquipment(config.id, rarity, Math.Max(1, copy.level));
        // Saving writes isEquipped from this tag, so leaving it out would lose the worn state at
        // the next save.
        if (copy.isEquipped)
            item.AddTag<EquipmentUsingTag>();
    }

    private void CreateRarityBonuses(EquipmentItemConfig config)
    {
        foreach (var (rarity, bonus) in config.rarities)
        {
            // One entity for each pair of item and rarity: an item with three rarities gets three.
            // The item id and rarity tell them apart, and they belong to the item's kind, not to
            // an owned copy.
            var entity = _world
                .NewEntity()
                .AddComponent(new EquipmentRarityComponent { rarity = rarity, itemId = config.id });
            _componentsCreator.AddComponents(entity, bonus.components);
        }
    }
}
