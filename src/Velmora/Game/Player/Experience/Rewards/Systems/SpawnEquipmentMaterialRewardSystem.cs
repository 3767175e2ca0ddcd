/*
 * Drops equipment materials, asking EquipmentMaterialsAPI for pickups of a single unit: a count of
 * 3 makes three of them, and 0 makes none.
 */
using Velmora.Game.Equipment.Data;
using Velmora.Game.Equipment.Materials;
using Velmora.Game.Player.Experience.Rewards.Configs;

namespace Velmora.Game.Player.Experience.Rewards.Systems;

/// <summary>Each unit is a pickup of its own.</summary>
[EcsSystem(typeof(RewardsModule))]
public sealed class SpawnEquipmentMaterialRewardSystem : BaseSpawnRewardSystem
{
    /// <summary>
    /// The name check keeps Enum.Parse below from throwing; a reward with an unknown name is passed
    /// over without a drop.
    /// </summary>
    protected override bool CanSpawnReward(RewardConfig reward) =>
        reward.type == RewardType.EquipmentMaterial && Enum.GetNames<EquipmentType>().Contains(reward.id);

    protected override void SpawnReward(RewardConfig reward, float dropRadius)
    {
        var materials = _world.GetAPI<EquipmentMaterialsAPI, EquipmentMaterialsModule>();
        var type = Enum.Parse<EquipmentType>(reward.id);
        for (var i = 0; i < reward.count; i++)
            Drop(materials.CreateMaterial(type, count: 1), dropRadius);
    }
}
