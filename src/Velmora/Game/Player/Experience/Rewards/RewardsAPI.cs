/*
 * Answers what the levels give and starts the drops. A range is put together from single levels:
 * from 2 to 4 it joins levels 3 and 4, and an end at or below the start gives nothing. Rewards
 * with the same id become one with the type of the first, and the query runs afresh at each
 * enumeration.
 */
using Velmora.Game.Player.Experience.Rewards.Configs;
using Velmora.Game.Player.Experience.Rewards.Service;

namespace Velmora.Game.Player.Experience.Rewards;

public sealed class RewardsAPI(DataWorld world, RewardsService service) : ModuleAPI<RewardsModule>(world)
{
    public IEnumerable<RewardConfig> GetRewardsAtLevel(int playerLevel) => service.GetRewardsAtLevel(playerLevel);

    /// <summary>The rewards of the levels after the start, up to and including the end, summed by id.</summary>
    public IEnumerable<RewardConfig> GetRewardsAtLevelRange(int startPlayerLevel, int endPlayerLevel) =>
        Enumerable
            .Range(startPlayerLevel + 1, Math.Max(0, endPlayerLevel - startPlayerLevel))
            .SelectMany(GetRewardsAtLevel)
            .GroupBy(reward => reward.id)
            .Select(alike => alike.First() with { count = alike.Sum(reward => reward.count) });

    public void SpawnRewards(IEnumerable<RewardConfig> rewards) => service.SpawnRewards(rewards);
}
