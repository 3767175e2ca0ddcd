/*
 * Drops an equipment reward as one item of common rarity, made from the reward's id by
 * EquipmentDropAPI; the base class checks the type first and supplies the radius.
 */
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Drops;
using Velmora.Game.Player.Experience.Rewards.Configs;

namespace Velmora.Game.Player.Experience.Rewards.Systems;

[EcsSystem(typeof(RewardsModule))]
public sealed class SpawnEquipmentRewardSystem : BaseSpawnRewardSystem
{
    protected override bool CanSpawnReward(RewardConfig reward) => reward.type == RewardType.Equipment;

    protected override void SpawnReward(RewardConfig reward, float dropRadius) =>
        Drop(
            _world.GetAPI<EquipmentDropAPI, EquipmentDropModule>().CreateDrop(reward.id, EquipmentRarity.Common),
            dropRadius
        );
}
