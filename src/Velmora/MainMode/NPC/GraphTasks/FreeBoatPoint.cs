/*
 * Ends the claim that FindCentralPier made on a berth, so that another boat can take it. It works
 * from the berth's entity alone and needs no worker.
 */
using Platform.Graphs;
using Velmora.Game.Common.GraphTasks;
using Velmora.MainMode.Buildings.CentralPier.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

public sealed class FreeBoatPoint : ActionTask
{
    public required Parameter<Entity> BoatPoint { get; init; }

    public override string Category => TaskCategories.Workers;

    public override string? Validate() =>
        BoatPoint.Value.With<CentralPierBoatPoint>() ? null : "Entity is not point for boat in central pier";

    protected override Outcome Start()
    {
        // GetComponent gives a reference here, so the write reaches the stored component and not a
        // copy.
        BoatPoint.Value.GetComponent<CentralPierBoatPoint>().isOccupied = false;
        return Outcome.Success;
    }
}
