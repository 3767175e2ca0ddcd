using Platform.Graphs;
using Velmora.MainMode.Buildings.CentralPier.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

/// <summary>Claims a free berth, which only <see cref="FreeBoatPoint"/> gives back.</summary>
public sealed class FindCentralPier : BaseFindAction
{
    /// <summary>Receives the berth's entity.</summary>
    public required Parameter<Entity> BoatPoint { get; init; }

    protected override SceneObject? Find()
    {
        using var free = World
            .Select<CentralPierBoatPoint>()
            .Where(static (CentralPierBoatPoint point) => !point.isOccupied);
        if (!free.TrySelectFirstEntity(out var berth))
            return null;

        var claim = BoatPoint;
        claim.Value = berth;
        berth.GetComponent<CentralPierBoatPoint>().isOccupied = true;
        return berth.GetComponent<CentralPierBoatPoint>().boatPoint;
    }
}
