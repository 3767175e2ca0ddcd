/*
 * Ends the claim that FindStorage made on an unloading place, so that another worker can take it.
 */
using Platform.Graphs;
using Velmora.MainMode.Buildings.CentralPier.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

public sealed class FreeStoragePoint : BaseNpcWorkerAction
{
    public required Parameter<Entity> StorageNpcPoint { get; init; }

    /// <summary>
    /// The place is checked first and the worker after it; both must pass.
    /// </summary>
    public override string? Validate() =>
        StorageNpcPoint.Value.With<CentralPierStorageNpcPoint>()
            ? base.Validate()
            : "Entity is not point of Storage for NPC";

    protected override bool TryAct()
    {
        StorageNpcPoint.Value.GetComponent<CentralPierStorageNpcPoint>().isOccupied = false;
        return true;
    }
}
