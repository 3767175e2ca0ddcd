/*
 * Gathers the equipment config and the three settings rosters into one record of the world, which
 * EquipmentModule fills on setup.
 */
using Velmora.Game.Equipment.Configs;
using Velmora.Game.Equipment.Settings;

namespace Velmora.Game.Equipment.Data;

public struct EquipmentSettingsData
{
    public EquipmentConfig equipmentConfig;
    public EquipmentItemSettingsRoster itemsSettings;
    public EquipmentRarityRoster raritiesSettings;
    public EquipmentMaterialSettingsRoster materialsSettings;
}
