using Velmora.Game.Equipment.Configs;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Settings;
using Velmora.Utils.Configs;

namespace Velmora.Game.Equipment;

/// <summary>The items that the hero owns, what they do for him, and how they show on him.</summary>
public sealed class EquipmentModule : BaseModuleWithAPI<EquipmentAPI, EquipmentModule>
{
    public const string ConfigPath = "Equipment/EquipmentConfig";

    protected override async Task Setup()
    {
        await base.Setup();
        world.CreateOneData(
            new EquipmentSettingsData
            {
                equipmentConfig = await SimpleConfigLoader.LoadConfigAsync<EquipmentConfig>(ConfigPath),
                itemsSettings = Require<EquipmentItemSettingsRoster>(),
                raritiesSettings = Require<EquipmentRarityRoster>(),
                materialsSettings = Require<EquipmentMaterialSettingsRoster>(),
            }
        );
    }
}
