/*
 * Tells whether the target set by a BaseFindClosestAction is still worth going to. The target's
 * components decide the test: a building is judged by its stock of the worker's valuable, a node
 * by its durability.
 */
using Velmora.Game.Common.GraphTasks;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>The building or node that the worker has chosen still has something for him.</summary>
public sealed class NpcWorkerCheckTarget : BaseCondition
{
    public override string Category => TaskCategories.Workers;

    /// <summary>
    /// Read afresh at each use, so it follows a change of target; the worker must have an
    /// NpcWorkerTarget, which Validate checks first.
    /// </summary>
    private Entity Target => Entity.Value.GetComponent<NpcWorkerTarget>().targetEnt;
    private bool IsBuilding => Target.With<BuildingComponent>().With<ValuablesCollector>();
    private bool IsNode => Target.With<ProductProducer>().With<DurabilityComponent>();

    public override string? Validate()
    {
        if (!Entity.Value.With<NpcWorkerTarget>())
            return "Npc has no target!";

        return IsBuilding || IsNode ? null : "Incorrect target!";
    }

    /// <summary>
    /// An entity that fits both kinds counts as a building. One that fits neither gives false, as
    /// IsNode is tested before the durability is read.
    /// </summary>
    protected override bool Check() =>
        IsBuilding
            ? Entity.Value.GetComponent<NpcWorker>().CountIn(Target) > 0
            : IsNode && Target.GetComponent<DurabilityComponent>().current > 0;
}
