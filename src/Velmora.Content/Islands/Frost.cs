/*
 * Lays out the northern biome as data: six chunks that unlock from one another, two isles and the
 * sea around them, gathered in Biome for the builders to read. Spots on a plot are measured from
 * its centre, those in the sea from the biome's origin. Declaration order matters, because static
 * initialisers run from top to bottom: a chunk declared above its From would read null there, and
 * ChunkBuilder would take it for one that is open from the start.
 */
using Velmora.Content.Effects;
using Velmora.Content.Ids;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Land;
using static Velmora.Content.Islands.Layout.NodeSpot;
using static Velmora.Content.Islands.Scenery;

namespace Velmora.Content.Islands;

/// <summary>The north. x runs east and z north, away from the camera.</summary>
internal static class Frost
{
    /// <summary>
    /// The root of the unlocking tree: it has no From, so it starts open and must hold the biome's
    /// spawn spot. The pier at z -9.4 lies just beyond half the depth of 18, off the south shore.
    /// </summary>
    private static readonly Chunk Landing = new(ChunkIds.FrostLanding, centre: (0, 0), size: (18, 18), seed: 21)
    {
        Hub = (0.4f, -0.8f),
        Flora = Floras.Tundra,
        Spots =
        [
            new SpawnSpot(0.2f, -2),
            new StartToolSpot(2.8f, 2.4f),
            new CentralPierSpot(BuildingIds.FrostPier, 0, -9.4f),
            new TreasureSpot(5.6f, 2.6f),
            .. Group(
                NodeIds.SnowyPine,
                (-0.6f, 2.2f),
                (-3.2f, 2.4f),
                (-5.6f, 3.6f),
                (0.8f, 4.8f),
                (-1.8f, 4.8f),
                (-3.8f, 6.2f)
            ),
            .. Group(NodeIds.SnowyRock, (-4.4f, -2), (-4.8f, -4.6f), (4.6f, -2.6f), (4.6f, -5.2f)),
            Lamp.At(-2.8f, -7.8f),
            Signpost.At(3.2f, 1.2f, yaw: 10),
        ],
    };

    /// <summary>
    /// West of the landing and paid for from there. Spots add to the centre, so the market at (4.4,
    /// 4.6) stands at (-11.6, 6.1) in the biome.
    /// </summary>
    private static readonly Chunk Pinewood = new(ChunkIds.Pinewood, centre: (-16, 1.5f), size: (18, 18), seed: 22)
    {
        From = Landing,
        Hub = (0.5f, -0.2f),
        Flora = Floras.Taiga,
        Spots =
        [
            new BuildingSpot(BuildingIds.FrostMarket, 4.4f, 4.6f) { Yaw = 10 },
            new BuildingSpot(BuildingIds.FrostLodge, -4.2f, 4.2f) { Yaw = -12 },
            .. Group(NodeIds.FrostBush, (-4.2f, -3.8f), (-2.1f, -3.7f), (0, -3.2f), (2, -3.6f), (4.1f, -3.6f)),
            .. Group(NodeIds.FrostBush, (-1.6f, -5.7f), (0.5f, -5.4f), (2.6f, -5.6f)),
            Snowman.At(-6.8f, -2, yaw: -25),
            Lamp.At(0, 4.8f),
            SnowyBluff.At(-6, 10),
            SnowyBluff.At(-10.2f, 3.6f, yaw: 70, scale: 0.9f),
        ],
    };

    /// <summary>
    /// Paid for from the landing, and itself the way on to the glacier, so whatever delays this
    /// chunk delays the whole northern branch.
    /// </summary>
    private static readonly Chunk IronRidge = new(ChunkIds.IronRidge, centre: (8, 13.5f), size: (18, 18), seed: 23)
    {
        From = Landing,
        Hub = (-2.4f, -1),
        Flora = Floras.Fell,
        Spots =
        [
            new BuildingSpot(BuildingIds.Smelter, -3, 4.6f) { Yaw = -10 },
            .. Group(NodeIds.IronVein, (1.6f, 5.4f), (4.4f, 4.4f), (2.2f, 2.6f), (5.8f, 1.8f), (2.4f, -0.2f)),
            .. Group(NodeIds.IronVein, (5.2f, -1), (1, -2.8f), (3.6f, -3.4f)),
            OreCart.At(-6.6f, -3, yaw: -10),
            SnowyPeak.At(8.6f, 8, yaw: 35, scale: 0.85f),
        ],
    };

    /// <summary>
    /// A dead end in the tree: no chunk names it as From. Its west edge is at 16 - 8.5 = 7.5,
    /// inside the landing's east edge at 9, so the two shapes overlap.
    /// </summary>
    private static readonly Chunk Beacon = new(ChunkIds.Beacon, centre: (16, -1.5f), size: (17, 17), seed: 24)
    {
        From = Landing,
        Hub = (-1, -1.4f),
        Flora = Floras.Tundra,
        Spots =
        [
            new BuildingSpot(BuildingIds.FrostForge, 0, 3.2f) { Yaw = 10 },
            new CartSpot(1.8f, -5.1f) { Yaw = 10 },
            Lighthouse.At(5.6f, 0.8f, yaw: 20),
            Stores.At(5.2f, -3, yaw: 20),
            Anchor.At(-2.6f, -5.8f, yaw: -15),
        ],
    };

    /// <summary>
    /// Its south edge at z 7 reaches the landing too, but From decides: it is offered once the iron
    /// ridge is open. The advert spot makes a ninth cluster beside the eight plain ones.
    /// </summary>
    private static readonly Chunk Glacier = new(ChunkIds.Glacier, centre: (-7.5f, 16), size: (18, 18), seed: 25)
    {
        From = IronRidge,
        Hub = (2, -0.4f),
        Flora = Floras.IceField,
        Spots =
        [
            .. Group(NodeIds.CrystalCluster, (-0.2f, 5.4f), (-3, 4.8f), (-0.4f, 2.4f), (-3.2f, 2)),
            .. Group(NodeIds.CrystalCluster, (-1.2f, -0.4f), (-3.8f, -1.2f), (0.2f, -2.8f), (-2.6f, -3.6f)),
            new AdvertNodeSpot(NodeIds.CrystalCluster, -5.8f, 0.8f),
            Icefall.At(-5.4f, 9.8f),
            Icefall.At(-10.3f, 4.4f, yaw: -40, scale: 0.85f),
        ],
    };

    /// <summary>
    /// The end of the longest path: landing, iron ridge, glacier, summit. Its bounds also overlap
    /// the iron ridge's, yet it is paid for from the glacier alone.
    /// </summary>
    private static readonly Chunk Summit = new(ChunkIds.Summit, centre: (1.5f, 28.5f), size: (18, 17), seed: 26)
    {
        From = Glacier,
        Hub = (0, -1),
        Flora = Floras.Fell,
        Spots =
        [
            new BuildingSpot(BuildingIds.CavernEntrance, 0.5f, 4),
            SnowyPeak.At(0.5f, 11.2f, scale: 1.25f),
            SnowyPeak.At(8, 7.6f, yaw: 40, scale: 0.9f),
            SnowyBluff.At(-6.8f, 8.4f),
            RuneStone.At(-3.8f, 2.8f, yaw: -20),
            RuneStone.At(4.8f, 2.4f, yaw: 20),
            RuneStone.At(5.2f, -1.4f, yaw: 30, scale: 0.8f),
            Campfire.At(2.4f, -4.4f),
        ],
    };

    /// <summary>
    /// An isle has no From, and LandBuilder.Isle gives it ground and surface together, with no
    /// ghost or price. Its west edge at 44 - 11.5 = 32.5 leaves open water east of the beacon,
    /// which ends at 24.5.
    /// </summary>
    private static readonly Isle IronIsle = new(IsleIds.Iron, centre: (44, -26), size: (23, 20), seed: 27)
    {
        Hub = (-3.4f, -0.6f),
        Flora = Floras.Fell,
        Spots =
        [
            new BuildingSpot(BuildingIds.IronMine, -4.6f, 4.2f) { Yaw = -15 },
            new WorkerPierSpot(ValuableIds.Iron, -2, -10),
            new TreasureSpot(-6.4f, -4.4f),
            .. Group(NodeIds.IronVein, (0.8f, 5.6f), (4.2f, 5.2f), (7, 2.4f), (3.6f, 1.8f), (6.4f, -1.2f)),
            .. Group(NodeIds.IronVein, (1.6f, -1.2f), (4.6f, -4.2f), (1.2f, -4.8f)),
            OreCart.At(-8.4f, 1.2f, yaw: -30),
            SnowyPeak.At(1, 12),
            SnowyBluff.At(-7, 9.8f),
        ],
    };

    /// <summary>
    /// Mirrors the iron isle: centre, hub, mine, pier, treasure and nodes have the same places with
    /// x negated. The scenery differs. Move a node on one isle and the other must be changed by
    /// hand to keep the match.
    /// </summary>
    private static readonly Isle CrystalIsle = new(IsleIds.Crystal, centre: (-44, -26), size: (23, 20), seed: 28)
    {
        Hub = (3.4f, -0.6f),
        Flora = Floras.IceField,
        Spots =
        [
            new BuildingSpot(BuildingIds.CrystalMine, 4.6f, 4.2f) { Yaw = 15 },
            new WorkerPierSpot(ValuableIds.Crystal, 2, -10),
            new TreasureSpot(6.4f, -4.4f),
            .. Group(NodeIds.CrystalCluster, (-0.8f, 5.6f), (-4.2f, 5.2f), (-7, 2.4f), (-3.6f, 1.8f), (-6.4f, -1.2f)),
            .. Group(NodeIds.CrystalCluster, (-1.6f, -1.2f), (-4.6f, -4.2f), (-1.2f, -4.8f)),
            RuneStone.At(8.4f, 1.4f, yaw: 25),
            Icefall.At(-1, 12),
            Icefall.At(-10, 8, yaw: -40, scale: 0.75f),
        ],
    };

    /// <summary>
    /// Declared last, since it reads the fields above. A chunk missing from Chunks would be neither
    /// built nor offered, even with its From set. SeaBounds gives the lowest corner first, and
    /// SeaBuilder walls it in, so isles, fish, arrival and gate must lie within it: the gate at z
    /// -56 is well inside -110.
    /// </summary>
    public static Biome Biome { get; } =
        new()
        {
            Id = BiomeIds.Frost,
            Look = () => LandLook.Frost,
            Atmosphere = Atmospheres.FrostEvening,
            Weather = Ambience.Snowfall,
            Chunks = [Landing, Pinewood, IronRidge, Beacon, Glacier, Summit],
            Isles = [IronIsle, CrystalIsle],
            Sea =
            [
                new RaftParkingSpot(-8.5f, -15.5f),
                new FishSpot(ValuableIds.Cod, 19, -27),
                new FishSpot(ValuableIds.Icefish, -20, -29),
                new ArrivalSpot(0, -30),
                new GateSpot(BiomeIds.Meadow, 0, -56),
            ],
            SeaRocks = [Floe, Floe, Floe, Iceberg, SnowySkerry],
            SeaBounds = (new(-85, -110), new(85, 65)),
        };
}
