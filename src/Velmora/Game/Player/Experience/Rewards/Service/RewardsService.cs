/*
 * Reads the rewards of a level from the loaded config, and sends rewards out as signals, which the
 * subclasses of BaseSpawnRewardSystem pick up by type.
 */
using Velmora.Game.Player.Experience.Rewards.Configs;
using Velmora.Game.Player.Experience.Rewards.Events;

namespace Velmora.Game.Player.Experience.Rewards.Service;

[InjectService(typeof(RewardsModule))]
public sealed class RewardsService(DataWorld world)
{
    /// <summary>
    /// A level missing from the config gives an empty array, not null.
    /// </summary>
    public RewardConfig[] GetRewardsAtLevel(int playerLevel) =>
        world.OneData<LevelUpRewardsConfigData>().levelRewards.GetValueOrDefault(playerLevel, []);

    public void SpawnRewards(IEnumerable<RewardConfig> rewards)
    {
        foreach (var reward in rewards)
            world.RiseEvent(new SpawnRewardSignal(reward));
    }
}
