/*
 * Lists the trades and makes a portrait for each. WorkerBuilder looks a trade up by its building,
 * and WorkersContent turns the whole list into the roster.
 */
using Platform.Drawing;
using Velmora.Content.Ids;
using Velmora.Content.Models.Figures;
using Velmora.Content.Models.Kit;

namespace Velmora.Content.Templates.Workers;

/// <summary>A worker's trade: where he lives, what he looks like and how he works.</summary>
/// <param name="ValuableId">What his basket shows.</param>
internal sealed record WorkerKind(string Id, string BuildingId, string ValuableId, FigureLook Look, WorkerTool Tool)
{
    /// <summary>
    /// Keep each BuildingId unique, because WorkerBuilder expects a single match. Looks and tools
    /// may repeat: the quarryman and the iron miner share both and differ in their ids and goods.
    /// </summary>
    public static IReadOnlyList<WorkerKind> All { get; } =
    [
        new(WorkerIds.Lumberjack, BuildingIds.LumberCamp, ValuableIds.Wood, FigureLooks.Lumberjack, WorkerTool.Axe),
        new(WorkerIds.Quarryman, BuildingIds.Quarry, ValuableIds.Stone, FigureLooks.Miner, WorkerTool.Pickaxe),
        new(WorkerIds.Farmer, BuildingIds.Farm, ValuableIds.Wheat, FigureLooks.Farmer, WorkerTool.Sickle),
        new(WorkerIds.IronMiner, BuildingIds.IronMine, ValuableIds.Iron, FigureLooks.Miner, WorkerTool.Pickaxe),
        new(
            WorkerIds.CrystalMiner,
            BuildingIds.CrystalMine,
            ValuableIds.Crystal,
            FigureLooks.Northerner,
            WorkerTool.Pickaxe
        ),
    ];

    /// <summary>
    /// Made on first use and kept for this trade. The icon gets the Head method, not a finished
    /// mesh.
    /// </summary>
    public Icon Portrait => field ??= new Icon(Head, yaw: -12, pitch: 4);

    private Mesh Head() =>
        Shape.Build(shape =>
        {
            // The parts are added without any offset, so they fit together only because they are
            // modelled in one common space.
            foreach (var part in (Mesh[])[Look.Meshes.Head, Look.Meshes.Eyes, Look.Meshes.Headwear])
                shape.Add(part, default);
        });
}
