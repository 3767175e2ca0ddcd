/*
 * Loads the equipment config and publishes it, together with the settings rosters, as the world's
 * one EquipmentSettingsData. EquipmentDropService, for one, reads base rarities, prefabs and
 * colours from there.
 */
using Velmora.Game.Equipment.Configs;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Settings;

namespace Velmora.Game.Equipment;

/// <summary>The items that the hero owns, what they do for him, and how they show on him.</summary>
public sealed class EquipmentModule : BaseModuleWithAPI<EquipmentAPI, EquipmentModule>
{
    public const string ConfigPath = "Equipment/EquipmentConfig";

    protected override async Task Setup()
    {
        await base.Setup();
        // The callback needs the loaded config, so the record exists only after the load; code
        // that reads EquipmentSettingsData has to wait for this.
        await LoadConfigAsOneData(
            ConfigPath,
            (EquipmentConfig config) =>
                new EquipmentSettingsData
                {
                    equipmentConfig = config,
                    itemsSettings = Require<EquipmentItemSettingsRoster>(),
                    raritiesSettings = Require<EquipmentRarityRoster>(),
                    materialsSettings = Require<EquipmentMaterialSettingsRoster>(),
                }
        );
    }
}
