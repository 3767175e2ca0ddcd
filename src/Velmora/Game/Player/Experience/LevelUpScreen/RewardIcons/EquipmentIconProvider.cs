/*
 * Finds the icon of an equipment reward by its item id in the equipment settings, read from the
 * world at each call.
 */
using Platform.Drawing;
using Velmora.Game.Equipment.Data;

namespace Velmora.Game.Player.Experience.LevelUpScreen.RewardIcons;

public sealed class EquipmentIconProvider(DataWorld world) : IRewardIconProvider
{
    public Icon? GetIcon(string id) =>
        world.OneData<EquipmentSettingsData>().itemsSettings.TryGetItem(id, out var item) ? item.Icon : null;
}
