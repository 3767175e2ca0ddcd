/*
 * Carries the capacity of an upgrade level from the marker to its worker, then redraws the
 * backpack, since the same load fills a different share of it.
 */
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.Configs;
using Velmora.MainMode.UpgradeablesFeature.Systems;

namespace Velmora.MainMode.NPC.Systems;

[EcsSystem(typeof(NpcModule))]
public sealed class NpcBackpackUpgradeSystem
    : BaseApplyUpgradeSystem<NpcBackpackCapacityUpgradeTag, NpcWorkerBackpackCapacityUpgradeLevelInfo>
{
    protected override void Apply(Entity entity, NpcWorkerBackpackCapacityUpgradeLevelInfo level)
    {
        // The entity is the marker, not the worker. One without a worker is skipped.
        if (!entity.TryGetWorkerOfMarker(out var worker))
            return;

        worker.GetComponent<NpcWorker>().backpackCapacity = level.capacity;
        NpcBackpackUtils.UpdateBackpackFilling(worker);
    }
}
