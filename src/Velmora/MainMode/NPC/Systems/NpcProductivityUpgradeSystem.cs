/*
 * Carries the productivity of an upgrade level from the marker to its worker, where
 * NpcMiningSystem reads it at each hit, and then announces the change.
 */
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.Configs;
using Velmora.MainMode.NPC.Events;
using Velmora.MainMode.UpgradeablesFeature.Systems;

namespace Velmora.MainMode.NPC.Systems;

[EcsSystem(typeof(NpcModule))]
public sealed class NpcProductivityUpgradeSystem
    : BaseApplyUpgradeSystem<NpcProductivityUpgradeTag, NpcWorkerProductivityUpgradeLevelInfo>
{
    protected override void Apply(Entity entity, NpcWorkerProductivityUpgradeLevelInfo level)
    {
        if (!entity.TryGetWorkerOfMarker(out var worker))
            return;

        worker.GetComponent<NpcWorker>().productivity = level.productivity;
        // The event carries the marker, not the worker.
        _world.RiseEvent(new OnNpcProductivityUpgradedEvent(entity));
    }
}
