/*
 * Reacts to a changed count of valuables on a worker by saving his entry and then redrawing his
 * backpack.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.Service;

namespace Velmora.MainMode.NPC.Systems;

/// <summary>A worker's load that changes is saved and shown.</summary>
[EcsSystem(typeof(NpcModule))]
public sealed class NpcBackpackUpdateSystem : ISubscribeActivateSystem<ValuableCountChangedEvent>
{
    private NpcSaveService _saveService = null!;

    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        // Until NpcInitSystem has attached the upgrade markers, a save would replace the stored
        // levels with null.
        if (!ev.entity.With<NpcWorker>().With<InitializedTag>())
            return;

        _saveService.SaveNpc(ev.entity);
        NpcBackpackUtils.UpdateBackpackFilling(ev.entity);
    }
}
