/*
 * Finds the icon of a valuable by its id in the settings given to the constructor.
 */
using Platform.Drawing;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.Game.Player.Experience.LevelUpScreen.RewardIcons;

public sealed class ValuableRewardIconProvider(ValuablesSettings valuables) : IRewardIconProvider
{
    public Icon? GetIcon(string id) => valuables.TryGetItem(id, out var valuable) ? valuable.Icon : null;
}
