/*
 * Fills the reward slots in order and switches off the rest, so that rewards of an earlier showing
 * do not linger. With three slots, two rewards leave the last slot off, and a fourth reward is
 * left out.
 */
using Velmora.Game.Player.Experience.LevelUpScreen.Data;

namespace Velmora.Game.Player.Experience.LevelUpScreen.View;

/// <summary>Shows as many rewards as it has slots for.</summary>
public sealed class UIRewardsView : Behaviour
{
    public IReadOnlyList<UIRewardView> RewardViews { get; init; } = [];

    public void SetRewards(IReadOnlyList<RewardInfo> rewards)
    {
        foreach (var (index, slot) in RewardViews.Index())
        {
            slot.SceneObject.IsActive = index < rewards.Count;
            if (index < rewards.Count)
                slot.SetReward(rewards[index]);
        }
    }
}
