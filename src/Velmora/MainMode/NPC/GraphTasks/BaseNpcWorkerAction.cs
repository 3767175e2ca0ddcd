/*
 * Finishes a worker's step inside Start: TryAct does the work, and its answer becomes Success or
 * Failure, so a step never stays running. Subclasses supply TryAct and draw on the pier lookups
 * here, which return false when no pier matches.
 */
using Platform.Graphs;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.GraphTasks;
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.NPC.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>Something a worker does, or finds that he cannot do, within one frame.</summary>
public abstract class BaseNpcWorkerAction : BaseEntityAction
{
    public override string Category => TaskCategories.Workers;

    protected DataWorld World => Entity.Value.World;
    /// <summary>
    /// A copy, as the property returns the struct by value: setting a field on it does not change
    /// the entity's component.
    /// </summary>
    protected NpcWorker Worker => Entity.Value.GetComponent<NpcWorker>();

    public override string? Validate() =>
        Entity.Value.With<NpcWorker>().With<TransformComponent>() ? null : "Entity is not NPC worker";

    protected sealed override Outcome Start() => TryAct() ? Outcome.Success : Outcome.Failure;

    protected abstract bool TryAct();

    /// <summary>
    /// Matches on the valuable, so the jetty is his by what he gathers and not by his id; if
    /// several match, the query's first is taken.
    /// </summary>
    protected bool TryGetPier(out PierComponent pier)
    {
        using var piers = World
            .Select<PierComponent>()
            .Where(Worker.valuableId, static (PierComponent candidate, string id) => candidate.valuableId == id);
        return piers.TrySelectFirst(out pier);
    }

    protected bool TryGetCentralPier(out CentralPierComponent pier)
    {
        using var piers = World.Select<CentralPierComponent>();
        return piers.TrySelectFirst(out pier);
    }

    /// <summary>
    /// Returns true in every case, so that a caller can chain it behind a pier lookup with
    /// &amp;&amp; and pass the result on.
    /// </summary>
    protected bool LeaveBoatAt(SceneObject landing)
    {
        Worker.view.MoveOutBoat(landing.Position);
        Entity.Value.RemoveComponent<NpcBoat>();
        return true;
    }
}
