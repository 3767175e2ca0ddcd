using Platform.Drawing;

namespace Velmora.Game.Player.Experience.LevelUpScreen.RewardIcons;

public interface IRewardIconProvider
{
    /// <summary>Null for an id that it does not know.</summary>
    Icon? GetIcon(string id);
}
