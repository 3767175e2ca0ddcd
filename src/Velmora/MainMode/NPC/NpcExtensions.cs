using Velmora.Game.Common.Components;
using Velmora.Game.Common.Hierarchy;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.NPC.Components;

namespace Velmora.MainMode.NPC;

public static class NpcExtensions
{
    /// <summary>False until the worker stands on the islands and has been set up.</summary>
    public static bool TryFindWorker(this DataWorld world, string npcId, out Entity worker)
    {
        using var workers = world
            .Select<NpcWorker>()
            .With<InitializedTag>()
            .Where(npcId, static (NpcWorker npc, string id) => npc.id == id);
        return workers.TrySelectFirstEntity(out worker);
    }

    /// <summary>The children that hold a worker's levels: productivity, then capacity.</summary>
    public static IEnumerable<Entity> UpgradeMarkers(this Entity worker)
    {
        for (var i = 0; i < worker.Count<ChildComponent>(); i++)
            yield return worker.GetComponentAt<ChildComponent>(i).entity;
    }

    /// <summary>False for an upgradeable that is not a worker's.</summary>
    public static bool TryGetWorkerOfMarker(this Entity marker, out Entity worker)
    {
        worker = marker.TryGetComponent(out ParentComponent parent) ? parent.entity : default;
        return worker.With<NpcWorker>();
    }

    /// <summary>How much of the worker's own valuable a backpack or a store holds.</summary>
    public static int CountIn(this NpcWorker worker, Entity holder) =>
        holder.GetComponent<ValuablesCollector>().CountOf(worker.valuableId);
}
