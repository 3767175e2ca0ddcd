using Platform.Graphs;
using Velmora.MainMode.Buildings.CentralPier.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>Claims a free berth, which only <see cref="FreeBoatPoint"/> gives back.</summary>
public sealed class FindCentralPier : ClaimFreePoint<CentralPierBoatPoint>
{
    /// <summary>Receives the berth's entity.</summary>
    public required Parameter<Entity> BoatPoint { get; init; }

    protected override Parameter<Entity> Claim => BoatPoint;
}
