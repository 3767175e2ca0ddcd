/*
 * Supplies the worker's side of a storage visit to BaseStorageVisitSystem: which pairs count,
 * whether there is room, and how pouring starts and stops. The worker's id stands among the
 * storage's sources from StartFlow to StopFlow.
 */
using Velmora.Game.Common.Components;
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.Storage;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.CentralPier.Storage;

/// <summary>A worker unloads for as long as the storage's rule lets him interact with it.</summary>
[EcsSystem(typeof(CentralPierModule))]
public sealed class CentralPierStorageNpcInteractionSystem : BaseStorageVisitSystem
{
    protected override bool TryGetStorage(Entity visitor, Entity interactable, out Entity storage)
    {
        // Set even when the answer is false, so it is known to be a pier's storage only after
        // true.
        storage = interactable;
        return visitor.With<NpcWorker>() && storage.With<CentralPierStorageComponent>();
    }

    protected override bool HasRoom(Entity visitor, Entity storage) => PierStock.HasRoom(storage);

    protected override void StartFlow(Entity visitor, Entity storage, Func<bool> canFlow)
    {
        storage.GetComponent<TransfusionTarget>().sources.Add(visitor.Id);
        Transfusion.CreateAllProcesses(visitor, storage);
    }

    protected override void StopFlow(Entity visitor, Entity storage)
    {
        // The init system creates the source list before it adds this tag, so an untagged storage
        // may have no list to remove from.
        if (storage.With<InitializedTag>())
            storage.GetComponent<TransfusionTarget>().sources.Remove(visitor.Id);
    }
}
