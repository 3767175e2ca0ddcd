/*
 * Receives the reward signals, lets the subclass decide through CanSpawnReward whether to act, and
 * then hands SpawnReward the drop radius from the config. The subclass builds the pickup and
 * passes it to Drop, which uses the hero's position at that moment.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Drop;
using Velmora.Game.PickupFeature;
using Velmora.Game.Player.Experience.Rewards.Configs;
using Velmora.Game.Player.Experience.Rewards.Events;

namespace Velmora.Game.Player.Experience.Rewards.Systems;

/// <summary>Turns the rewards of one type into pickups, which spring from the hero.</summary>
public abstract class BaseSpawnRewardSystem : ISubscribeActivateSystem<SpawnRewardSignal>
{
    protected DataWorld _world = null!;
    protected DropService _dropService = null!;

    public void HandleEvent(SpawnRewardSignal ev)
    {
        if (CanSpawnReward(ev.reward))
            SpawnReward(ev.reward, _world.OneData<LevelUpRewardsConfigData>().dropRadius);
    }

    /// <summary>
    /// The spawn systems all receive the same signal, so this must accept only the subclass's own
    /// type, or one reward would be dropped twice.
    /// </summary>
    protected abstract bool CanSpawnReward(RewardConfig reward);

    protected abstract void SpawnReward(RewardConfig reward, float dropRadius);

    protected void Drop(Entity pickup, float dropRadius)
    {
        var hero = _world.Player.Position;
        _dropService.DropPickup(pickup, hero + Vector3.UnitY, hero, dropRadius);
    }
}
