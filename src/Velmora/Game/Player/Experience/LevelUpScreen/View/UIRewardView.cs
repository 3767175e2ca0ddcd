/*
 * Fills one reward slot with an icon and a count; a null icon is assigned as it is, and the count
 * is still written.
 */
using Platform.UI;
using Velmora.Game.Player.Experience.LevelUpScreen.Data;

namespace Velmora.Game.Player.Experience.LevelUpScreen.View;

public sealed class UIRewardView : Behaviour
{
    public required Picture Icon { get; init; }
    public required Label CountText { get; init; }

    public void SetReward(RewardInfo reward)
    {
        Icon.Icon = reward.icon;
        CountText.Text = reward.count.FormatNumberToString();
    }
}
