/*
 * Finds the icon of a material by comparing the reward id with the name of the material's type,
 * case included; the first match wins.
 */
using Platform.Drawing;
using Velmora.Game.Equipment.Data;

namespace Velmora.Game.Player.Experience.LevelUpScreen.RewardIcons;

public sealed class EquipmentMaterialIconProvider(DataWorld world) : IRewardIconProvider
{
    public Icon? GetIcon(string id) =>
        world
            .OneData<EquipmentSettingsData>()
            .materialsSettings.FirstOrDefault(material => material.Type.ToString() == id)
            ?.Icon;
}
