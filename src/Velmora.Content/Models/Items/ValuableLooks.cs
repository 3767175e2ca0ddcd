/*
 * Ties each valuable's id to the mesh that is dropped and to the icon that stands for it. The
 * table is made once, and Of searches it from the top for an exact match, so ids must be unique: a
 * second entry with the same id would never be found. Callers share the ValuableLook instances, so
 * a drop is fitted only once.
 */
using Platform.Drawing;

namespace Velmora.Content.Models.Items;

/// <summary>The drop and the icon of every valuable.</summary>
public static class ValuableLooks
{
    /// <summary>
    /// The meshes are passed as lambdas, so a look asks for its piece only when Drop is first read.
    /// Where the icon shows a pile, as for wood, the drop stays a single piece.
    /// </summary>
    public static IReadOnlyList<ValuableLook> All { get; } =
    [
        new("wood", () => Goods.Log, new(() => Goods.Logs, yaw: 28, pitch: 20)),
        new("stone", () => Goods.StoneBlock, new(() => Goods.StoneBlocks, yaw: -25, pitch: 24)),
        new("wheat", () => Goods.Sheaf, new(() => Goods.Sheaf, pitch: 12, roll: -25)),
        new("iron", () => Goods.IronOre, new(() => Goods.IronOre, pitch: 20)),
        new("crystal", () => Goods.Crystals, new(() => Goods.Crystals, pitch: 12, roll: -8)),
        new("berries", () => Goods.Berries, new(() => Goods.RoundBerries, pitch: 12)),
        new("planks", () => Goods.Board, new(() => Goods.Planks, yaw: -30, pitch: 38)),
        new("bricks", () => Goods.ClayBrick, new(() => Goods.Bricks, yaw: 35, pitch: 28)),
        new("flour", () => Goods.FlourSack, new(() => Goods.FlourSack, pitch: 14, roll: -6)),
        new("ingots", () => Goods.Ingot, new(() => Goods.Ingots, yaw: 35, pitch: 26)),
        Catch("sardine", () => Fish.Sardine),
        Catch("snapper", () => Fish.Snapper),
        Catch("cod", () => Fish.Cod),
        Catch("icefish", () => Fish.Icefish),
        new("gold", () => Goods.Coin, new(() => Goods.Coin, yaw: -16, pitch: 8)),
        new("gems", () => Goods.Gem, new(() => Goods.Gem, pitch: 18)),
    ];

    /// <exception cref="KeyNotFoundException">No valuable has this id.</exception>
    public static ValuableLook Of(string id) =>
        All.FirstOrDefault(look => look.Id == id)
        ?? throw new KeyNotFoundException($"The valuable \"{id}\" has no look.");

    /// <summary>
    /// One mesh serves as both drop and icon, and the shared angles give the fish icons the same
    /// tilt.
    /// </summary>
    private static ValuableLook Catch(string id, Func<Mesh> fish) => new(id, fish, new Icon(fish, pitch: 8, roll: -25));
}
