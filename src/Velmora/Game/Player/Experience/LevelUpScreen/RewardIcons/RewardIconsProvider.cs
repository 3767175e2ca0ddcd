using Platform.Drawing;
using Velmora.Game.Player.Experience.Rewards.Configs;

namespace Velmora.Game.Player.Experience.LevelUpScreen.RewardIcons;

/// <summary>Never throws: the game stands still by the time it is asked, and only the screen can start it again.</summary>
public sealed class RewardIconsProvider(IReadOnlyDictionary<RewardType, IRewardIconProvider> map)
{
    public Icon? GetIcon(RewardType type, string id)
    {
        if (!map.TryGetValue(type, out var provider))
        {
            Log.Info($"Icon provider for '{type}' not implemented");
            return null;
        }

        var icon = provider.GetIcon(id);
        if (icon is null)
            Log.Error($"[LevelUp] The {type} reward '{id}' does not exist.");

        return icon;
    }
}
