/*
 * Compares the count of the worker's own valuable with his capacity, so other valuables in the
 * collector take up no room here.
 */
using Velmora.Game.Common.GraphTasks;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.NPC.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>The worker's backpack has room for more of his valuable.</summary>
public sealed class NpcWorkerCheckCapacity : BaseCondition
{
    public override string Category => TaskCategories.Workers;

    public override string? Validate() =>
        Entity.Value.With<NpcWorker>().With<ValuablesCollector>() ? null : $"Incorrect entity {Entity.Value.Id}";

    protected override bool Check()
    {
        var worker = Entity.Value.GetComponent<NpcWorker>();
        // Strictly less: with a capacity of 10, a count of 9 passes and 10 does not.
        return worker.CountIn(Entity.Value) < worker.backpackCapacity;
    }
}
