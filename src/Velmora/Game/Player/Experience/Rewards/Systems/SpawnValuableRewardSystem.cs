/*
 * Drops a valuable reward as a pickup whose callbacks are set here, so the reward is credited only
 * when the hero takes it, not when it appears.
 */
using Velmora.Game.Audio;
using Velmora.Game.PickupFeature.Components;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Experience.Rewards.Configs;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.Game.Player.Experience.Rewards.Systems;

/// <summary>One pickup carries the whole count.</summary>
[EcsSystem(typeof(RewardsModule))]
public sealed class SpawnValuableRewardSystem : BaseSpawnRewardSystem
{
    private ValuablesAPI Valuables => _world.GetAPI<ValuablesAPI, ValuablesModule>();

    protected override bool CanSpawnReward(RewardConfig reward) => reward.type == RewardType.Valuable;

    protected override void SpawnReward(RewardConfig reward, float dropRadius)
    {
        var pickupable = new PickupableComponent
        {
            onTryPickupCallback = static (picker, _) => picker.HasComponent<PlayerComponent>(),
            pickupCallback = (picker, pickup) => Credit(picker, pickup, reward),
        };
        Drop(Valuables.CreateValuable(reward.id).AddComponent(pickupable), dropRadius);
    }

    /// <summary>
    /// The id and count come from the reward caught by the callback, not from the pickup. They are
    /// handed over as a request component on the picker, and the pickup is destroyed last, once the
    /// request is in place.
    /// </summary>
    private void Credit(Entity picker, Entity pickup, RewardConfig reward)
    {
        _world.PlayFlatSound(_world.GetAPI<AudioModuleAPI, AudioModule>().GetMainSounds().coinGatheringSound.Id);
        picker.AddNewComponent(new ChangeValuableCountRequest(reward.id, reward.count));
        Valuables.DestroyValuable(pickup);
    }
}
