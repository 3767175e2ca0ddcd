/*
 * Plugs into the visit loop of BaseStorageVisitSystem with the visitor as receiver and the storage
 * as source.
 */
using Velmora.Game.Common.Components;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.Storage;

/// <summary>A storage pours what it holds into its visitor's backpack, as far as there is room.</summary>
public abstract class BaseStorageCollectSystem : BaseStorageVisitSystem
{
    protected sealed override bool HasRoom(Entity visitor, Entity storage) =>
        _world.GetAPI<ToolsAPI, ToolsModule>().HasRoom(visitor, 1);

    protected sealed override void StartFlow(Entity visitor, Entity storage, Func<bool> canFlow)
    {
        // This runs again on each retry, so the target is set up only if this storage is not yet
        // among its sources. A target left by another source is removed first.
        if (!IsFedBy(visitor, storage))
            Credit(visitor.RemoveComponent<TransfusionTarget>(), visitor.Transform, from: storage);
        Transfusion.CreateAllProcesses(storage, visitor, canFlow);
    }

    protected sealed override void StopFlow(Entity visitor, Entity storage)
    {
        // A target that no longer lists this storage belongs to another flow, and ending this
        // visit must not cut it off.
        if (IsFedBy(visitor, storage))
            visitor.RemoveComponent<TransfusionTarget>();
    }

    private static bool IsFedBy(Entity visitor, Entity storage) =>
        visitor.Where(storage.Id, static (TransfusionTarget target, int id) => target.sources.Contains(id));
}
