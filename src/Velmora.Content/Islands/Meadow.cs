/*
 * Lays out the southern biome as fixed tables: ten chunks of the main land, three separate isles
 * and the sea round them. Each chunk names in From a chunk declared above it, so the land grows as
 * a tree from Landing, and Ruins also closes a loop through Joins. Static initialisers run in
 * textual order, so a chunk moved above the one it names would read null, and Biome must stay last
 * because it gathers the finished fields. Centres are positions in the world, while Hub and the
 * spots are offsets from the centre of their own chunk.
 */
using Velmora.Content.Effects;
using Velmora.Content.Ids;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Land;
using static Velmora.Content.Islands.Layout.NodeSpot;
using static Velmora.Content.Islands.Scenery;

namespace Velmora.Content.Islands;

/// <summary>The south. x runs east and z north, away from the camera.</summary>
internal static class Meadow
{
    /// <summary>
    /// The root of the tree and the one chunk without From, centred on the world's origin, so here
    /// offsets and world positions agree. Its 17 by 17 reaches 8.5 each way, which keeps the spot
    /// at (-0.5, -5) well inside the southern edge.
    /// </summary>
    private static readonly Chunk Landing = new(ChunkIds.Landing, centre: (0, 0), size: (17, 17), seed: 1)
    {
        Hub = (0, -0.5f),
        Flora = Floras.Pasture,
        Spots =
        [
            new SpawnSpot(-0.5f, -5),
            new StartToolSpot(-0.8f, 1.4f),
            new TreasureSpot(4.4f, -4.2f),
            .. Group(NodeIds.Oak, (2.6f, 2.6f), (5.3f, 3.2f), (0.8f, 5.2f), (3.6f, 5.6f)),
            .. Group(NodeIds.Cherry, (-5, 2.6f)),
            Campfire.At(-3.6f, -3.4f),
            RedTent.At(-5.9f, -2.6f, yaw: -35),
            Bench.At(-3.8f, -5.1f, yaw: 10),
            Signpost.At(-2.6f, 1.4f, yaw: -10),
        ],
    };

    /// <summary>
    /// Grove spans z 5 to 22 and Landing ends at z 8.5, so the two overlap by 3.5. Keep such an
    /// overlap when moving a centre or changing a size, or a gap may open between neighbours.
    /// Market at offset (3.4, 4.2) comes out at (-4.1, 17.7) in the world.
    /// </summary>
    private static readonly Chunk Grove = new(ChunkIds.Grove, centre: (-7.5f, 13.5f), size: (18, 17), seed: 2)
    {
        From = Landing,
        Hub = (1.8f, -0.4f),
        Flora = Floras.Woodland,
        Spots =
        [
            new BuildingSpot(BuildingIds.Market, 3.4f, 4.2f) { Yaw = 15 },
            .. Group(
                NodeIds.Oak,
                (-1.4f, 3.4f),
                (-6.4f, 3.8f),
                (-3.5f, 5.7f),
                (-2.6f, -2),
                (-3.8f, -4.6f),
                (-1, -4.6f)
            ),
            .. Group(NodeIds.AutumnOak, (-3.9f, 3), (-5.4f, -2.2f)),
            .. Group(NodeIds.Cherry, (-0.9f, 6.2f)),
            Stores.At(7.2f, 2.8f, yaw: 20),
        ],
    };

    /// <summary>
    /// It hangs from Grove, although its southern edge at z 4.5 also overlaps Landing; From, not
    /// nearness, states the link. The Bench stands at z -2.6 with one Lavender 1.4 to its east and
    /// another 1.2 to its west and slightly south.
    /// </summary>
    private static readonly Chunk Smithy = new(ChunkIds.Smithy, centre: (8, 13), size: (17, 17), seed: 3)
    {
        From = Grove,
        Hub = (0, -0.2f),
        Flora = Floras.Garden,
        Spots =
        [
            new BuildingSpot(BuildingIds.Forge, 2.2f, 4.6f) { Yaw = 15 },
            new CartSpot(4, -4.6f) { Yaw = 15 },
            Well.At(-4.4f, -2.4f, yaw: -15),
            Bench.At(-1.6f, -2.6f),
            Lavender.At(-0.2f, -2.6f),
            Lavender.At(-2.8f, -3.4f),
            Lavender.At(-6, -2),
            Woodpile.At(6, 3.2f, yaw: 25),
            Lamp.At(-4.6f, 1.8f),
        ],
    };

    /// <summary>
    /// The land ends 9 north of the centre, so the first Crag at z 11 and PineBluff at z 10.4 have
    /// their centres beyond the shore, as their InSea footing needs. The AdvertNodeSpot is a kind
    /// of spot of its own, hence outside the Rock groups.
    /// </summary>
    private static readonly Chunk Crags = new(ChunkIds.Crags, centre: (0.5f, 26.5f), size: (18, 18), seed: 4)
    {
        From = Smithy,
        Hub = (2.6f, -1.2f),
        Flora = Floras.Scree,
        Spots =
        [
            new BuildingSpot(BuildingIds.Kiln, 4.6f, 3.6f) { Yaw = 20 },
            .. Group(NodeIds.Rock, (-0.6f, 2.6f), (-3.3f, 2.2f), (-1.4f, -0.2f), (-4.1f, -0.8f)),
            .. Group(NodeIds.Rock, (-1.6f, -3), (-4.4f, -3.4f), (-2.4f, 5), (0.4f, 5.4f)),
            new AdvertNodeSpot(NodeIds.Rock, -5.9f, 1.2f),
            Crag.At(-1.5f, 11),
            Crag.At(-8, 7, yaw: -40, scale: 0.75f),
            PineBluff.At(4.6f, 10.4f),
        ],
    };

    /// <summary>
    /// MillWheel belongs to Pond: its centre is about 2.6 from the pond's, whose radius is 2, so it
    /// stands at the rim. Move the two together. BlossomBluff at z 10.6 lies past the northern edge
    /// at 9.
    /// </summary>
    private static readonly Chunk Millpond = new(ChunkIds.Millpond, centre: (-23, 15.5f), size: (18, 18), seed: 5)
    {
        From = Grove,
        Hub = (0.5f, -0.2f),
        Flora = Floras.Marsh,
        Spots =
        [
            new BuildingSpot(BuildingIds.Sawmill, 4.4f, 4.4f) { Yaw = 10 },
            new BuildingSpot(BuildingIds.HeroHouse, -4.2f, 4) { Yaw = -12 },
            Pond.At(-1.5f, -5.6f),
            MillWheel.At(-3.9f, -4.7f, yaw: -20),
            Bench.At(2.4f, -5.4f, yaw: -60),
            Lamp.At(0, 4.6f),
            BlossomBluff.At(-0.5f, 10.6f),
        ],
    };

    /// <summary>
    /// Wheat stands on a grid of 2. The row at z -5.8 stops at x 0.4, which leaves the rest of that
    /// strip to the Sunflowers at x 2.4 and 3.6. A longer row would run into them.
    /// </summary>
    private static readonly Chunk Fields = new(ChunkIds.Fields, centre: (-15.5f, 0.5f), size: (18, 18), seed: 6)
    {
        From = Landing,
        Hub = (-1.5f, 0),
        Flora = Floras.Farmland,
        Spots =
        [
            new BuildingSpot(BuildingIds.Windmill, -3.8f, 4.4f) { Yaw = -15 },
            .. Group(NodeIds.Wheat, (2, 2.2f), (4, 2.2f), (2, 4.2f), (4, 4.2f)),
            .. Group(NodeIds.Wheat, (-1.6f, -3.8f), (0.4f, -3.8f), (2.4f, -3.8f), (4.4f, -3.8f)),
            .. Group(NodeIds.Wheat, (-1.6f, -5.8f), (0.4f, -5.8f)),
            Scarecrow.At(-3.6f, -4.6f, yaw: -15),
            Haystack.At(-6.6f, -2.4f),
            Haystack.At(-5.6f, -4.4f, scale: 0.75f),
            Fence.At(-0.6f, -7.2f),
            Sunflowers.At(2.4f, -5.7f),
            Sunflowers.At(3.6f, -5.6f),
            Fence.At(3, 5.6f),
        ],
    };

    /// <summary>
    /// The pier at z -8.6 sits just inside the southern edge at -9, so it must move if the depth
    /// changes. The Lookout tower is about 2.4 from the centre of its zone, just more than the
    /// Reach of 2.2. Hub is left at the default of Chunk.
    /// </summary>
    private static readonly Chunk Harbour = new(ChunkIds.Harbour, centre: (15.5f, -1.5f), size: (18, 18), seed: 7)
    {
        From = Landing,
        Flora = Floras.Pasture,
        Spots =
        [
            new CentralPierSpot(BuildingIds.CentralPier, 0, -8.6f),
            new ZoneSpot(ZoneIds.Lookout, 3.2f, 2.6f, Reach: 2.2f),
            Lookout.At(3.6f, 5, yaw: 15),
            Stores.At(5.2f, -5, yaw: 20),
            Anchor.At(-5, -5.2f, yaw: -20),
            Lamp.At(-2.6f, 1.8f),
            Stores.At(-0.4f, 5, yaw: -30),
        ],
    };

    /// <summary>
    /// Reached through Harbour, which ends at x 24.5 while this chunk starts at x 22. The two quest
    /// treasures carry their own ids, unlike the plain TreasureSpot on Landing, so each can be told
    /// from the other.
    /// </summary>
    private static readonly Chunk Dunes = new(ChunkIds.Dunes, centre: (31, -1), size: (18, 18), seed: 8)
    {
        From = Harbour,
        Hub = (-3, 0),
        Flora = Floras.Sands,
        Spots =
        [
            .. Group(NodeIds.Palm, (-3.4f, 4.4f), (-0.6f, 5.6f), (2.4f, 5.2f), (-0.8f, 2.6f), (2, 2.2f), (4.8f, 3.2f)),
            .. Group(NodeIds.Palm, (3.2f, -0.4f), (6, 0.4f)),
            new AdvertNodeSpot(NodeIds.Palm, 5.2f, -2.8f),
            new QuestTreasureSpot(TreasureIds.Hoard, -3.2f, -4.2f),
            new QuestTreasureSpot(TreasureIds.Talisman, 1.6f, -4.8f),
            Wreck.At(-1, -7, yaw: 12),
        ],
    };

    /// <summary>
    /// The banners at z 1.6 and -2 form a gateway to the west: a straight line from the Hub of
    /// Smithy to this one crosses x -3.6 at about z -0.35, between them. Shifting either Hub in z
    /// can spoil that.
    /// </summary>
    private static readonly Chunk Barracks = new(ChunkIds.Barracks, centre: (23.5f, 13), size: (17, 17), seed: 9)
    {
        From = Smithy,
        Hub = (0, -0.4f),
        Flora = Floras.DrillGround,
        Spots =
        [
            new BuildingSpot(BuildingIds.Armory, 2.4f, 4) { Yaw = 15 },
            BlueTent.At(5.4f, -2.6f, yaw: 35),
            Target.At(6.4f, 1.4f, yaw: 30),
            Dummy.At(1.6f, -4.6f, yaw: 10),
            Dummy.At(-0.6f, -4.8f, yaw: -15),
            Campfire.At(3.6f, -4.6f),
            Banner.At(-3.6f, 1.6f),
            Banner.At(-3.6f, -2),
        ],
    };

    /// <summary>
    /// Joins adds a second link, to Crags, beside the one to Barracks. Crags ends at x 9.5 and this
    /// chunk starts at x 7.5, so they do touch. Court shares x 0.8 with the crypt and its radius of
    /// 3 ends at z 2.8, just short of the crypt's front at about 3.1.
    /// </summary>
    private static readonly Chunk Ruins = new(ChunkIds.Ruins, centre: (16, 26.5f), size: (17, 18), seed: 10)
    {
        From = Barracks,
        Joins = Crags,
        Hub = (0.5f, -1),
        Flora = Floras.Overgrowth,
        Spots =
        [
            new BuildingSpot(BuildingIds.CryptEntrance, 0.8f, 4.4f),
            Court.At(0.8f, -0.2f),
            Arch.At(5.6f, 3.6f, yaw: 35),
            Column.At(-3.6f, 4.6f),
            Column.At(-4.2f, 2),
            BrokenColumn.At(5.2f, 0),
            BrokenColumn.At(-3.4f, -3),
            FallenColumn.At(-0.8f, -4.8f, yaw: 15),
            PineBluff.At(3, 10.6f, yaw: 40),
        ],
    };

    /// <summary>
    /// An isle has no From, since open sea parts it from the rest. The zone's Reach of 12 exceeds
    /// the half width of 11.5, and the pier at z -10 is right on the southern edge. The pier's Wood
    /// goes with the Pine and Oak groups.
    /// </summary>
    private static readonly Isle TimberIsle = new(IsleIds.Timber, centre: (46, -36), size: (23, 20), seed: 11)
    {
        Hub = (3.4f, -0.6f),
        Flora = Floras.Woodland,
        Spots =
        [
            new ZoneSpot(ZoneIds.TimberIsle, 0, 0, Reach: 12),
            new BuildingSpot(BuildingIds.LumberCamp, 4.6f, 4.2f) { Yaw = 15 },
            new WorkerPierSpot(ValuableIds.Wood, 2, -10),
            new TreasureSpot(6.4f, -4.4f),
            .. Group(NodeIds.Pine, (-0.8f, 5.8f), (-3.9f, 5.8f), (-6.6f, 4), (-3.6f, 2.6f), (-7, 0.8f)),
            .. Group(NodeIds.Oak, (-1.6f, 0), (-4.6f, -1.4f), (-2, -3.6f), (-5.2f, -4.6f)),
            Woodpile.At(8.4f, 1.8f, yaw: 30),
            Campfire.At(-0.6f, -6.6f),
            PineBluff.At(1.5f, 11.4f),
        ],
    };

    /// <summary>
    /// Nearly a mirror of TimberIsle in x: Hub, building, pier and treasure have the same x with
    /// the sign changed. The pier takes Stone to suit the Rock nodes, and both Crags lie towards
    /// the northern shore at z 10.
    /// </summary>
    private static readonly Isle QuarryIsle = new(IsleIds.Quarry, centre: (62, 28), size: (23, 20), seed: 12)
    {
        Hub = (-3.4f, -0.6f),
        Flora = Floras.Scree,
        Spots =
        [
            new ZoneSpot(ZoneIds.QuarryIsle, 0, 0, Reach: 12),
            new BuildingSpot(BuildingIds.Quarry, -4.6f, 4.2f) { Yaw = -15 },
            new WorkerPierSpot(ValuableIds.Stone, -2, -9.3f),
            new TreasureSpot(-6.4f, -4.4f),
            .. Group(NodeIds.Rock, (0.8f, 5.6f), (4.2f, 5.4f), (7, 2.8f), (3.6f, 2), (6.6f, -1)),
            .. Group(NodeIds.Rock, (1.6f, -1), (4.6f, -4), (1.2f, -4.6f)),
            StoneCart.At(-8.4f, 1.2f, yaw: -30),
            Crag.At(1, 12),
            Crag.At(9.6f, 8.4f, yaw: 50, scale: 0.7f),
        ],
    };

    /// <summary>
    /// Two blocks of six Wheat leave a lane 3.6 wide between z -1.8 and 1.8, with the Scarecrow at
    /// its western end. Each Fence runs 1.6 outside the outer row, so widening a block in z means
    /// moving its Fence too.
    /// </summary>
    private static readonly Isle HarvestIsle = new(IsleIds.Harvest, centre: (-32, -34), size: (23, 20), seed: 13)
    {
        Hub = (3.4f, -0.6f),
        Flora = Floras.Farmland,
        Spots =
        [
            new BuildingSpot(BuildingIds.Farm, 4.6f, 4.2f) { Yaw = 15 },
            new WorkerPierSpot(ValuableIds.Wheat, 2, -10.5f),
            new TreasureSpot(6.4f, -4.4f),
            .. Group(NodeIds.Wheat, (-6, 3.8f), (-4, 3.8f), (-2, 3.8f), (-6, 1.8f), (-4, 1.8f), (-2, 1.8f)),
            .. Group(NodeIds.Wheat, (-6, -1.8f), (-4, -1.8f), (-2, -1.8f), (-6, -3.8f), (-4, -3.8f), (-2, -3.8f)),
            Scarecrow.At(-8.2f, 0, yaw: -20),
            Haystack.At(0.4f, 6.4f),
            Haystack.At(8.6f, 1.4f),
            Fence.At(-4, 5.4f),
            Fence.At(-4, -5.4f),
            BlossomBluff.At(-5, 10.8f),
        ],
    };

    /// <summary>
    /// Built once, after all the fields above. Look is a lambda, so LandLook.Meadow is read only
    /// when something calls it. The Sea spots belong to no chunk and use world positions: the
    /// raft's place at (23.5, -15.5) is 5 south of Harbour's edge. SeaBounds holds the low and the
    /// high corner, and everything placed here must fit between them. WorldMap.BiomeOf expects
    /// exactly one biome for an Id.
    /// </summary>
    public static Biome Biome { get; } =
        new()
        {
            Id = BiomeIds.Meadow,
            Look = () => LandLook.Meadow,
            Atmosphere = Atmospheres.MeadowNoon,
            Chunks = [Landing, Grove, Smithy, Crags, Millpond, Fields, Harbour, Dunes, Barracks, Ruins],
            Isles = [TimberIsle, QuarryIsle, HarvestIsle],
            Sea =
            [
                new IntroLaneSpot(-2, -24),
                new RaftParkingSpot(23.5f, -15.5f),
                new FishSpot(ValuableIds.Sardine, 21, -33),
                new FishSpot(ValuableIds.Sardine, 55, -7),
                new FishSpot(ValuableIds.Snapper, -42, -9),
                new ArrivalSpot(26, 50),
                new GateSpot(BiomeIds.Frost, 8, 66),
            ],
            SeaRocks = [Skerry, MossySkerry, Skerry],
            SeaBounds = (new(-75, -75), new(100, 120)),
        };
}
