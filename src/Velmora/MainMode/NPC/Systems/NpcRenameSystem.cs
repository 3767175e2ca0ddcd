/*
 * Puts the name from a RenameNpcSignal on the worker and saves him at once; other entities are
 * ignored.
 */
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.Events;
using Velmora.MainMode.NPC.Service;

namespace Velmora.MainMode.NPC.Systems;

[EcsSystem(typeof(NpcModule))]
public sealed class NpcRenameSystem : ISubscribeActivateSystem<RenameNpcSignal>
{
    private NpcSaveService _saveService = null!;

    public void HandleEvent(RenameNpcSignal signal)
    {
        if (!signal.npcEntity.With<NpcWorker>())
            return;

        // An empty name gives way to the default one when the worker is next initialised.
        signal.npcEntity.GetComponent<NpcWorker>().name = signal.newName;
        _saveService.SaveNpc(signal.npcEntity);
    }
}
