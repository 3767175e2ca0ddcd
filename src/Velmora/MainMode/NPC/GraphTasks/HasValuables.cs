/*
 * Tests the collector's total over all valuables, where NpcWorkerCheckCapacity counts only the
 * worker's own. The entity need not be a worker: Validate asks only for a ValuablesCollector.
 */
using Velmora.Game.Common.GraphTasks;
using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>The entity holds something, of whatever valuable.</summary>
public sealed class HasValuables : BaseCondition
{
    public override string Category => TaskCategories.Workers;

    public override string? Validate() =>
        Entity.Value.With<ValuablesCollector>() ? null : $"Incorrect entity {Entity.Value.Id}";

    protected override bool Check() => Entity.Value.Where<ValuablesCollector>(static held => held.Total > 0);
}
