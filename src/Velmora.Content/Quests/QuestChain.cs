/*
 * Holds the whole quest line as a table from number to plan, written with the words of QuestKinds.
 * Those words look up places through Objective while the table is being filled, so the world map
 * must be readable before this class is first touched. Quests then hands out the plans with their
 * ids, in order of number, to QuestsContent for the settings and to QuestPlaces for the hints and
 * zones. A number is therefore more than a position: the id made from it ties together the
 * settings, the hint, the zone and the text of a quest.
 */
using Velmora.Content.Ids;
using Velmora.Content.Models;
using static Velmora.Content.Ids.BuildingIds;
using static Velmora.Content.Ids.ValuableIds;
using static Velmora.Content.Quests.Objective;
using static Velmora.Content.Quests.QuestKinds;

namespace Velmora.Content.Quests;

/// <summary>The story, by number. Quest 7 is saved as "Quest07", and its text is the term "Quests/Quest07".</summary>
internal static class QuestChain
{
    /// <summary>
    /// Entries are set through the indexer, so a number used twice raises no error: the later line
    /// silently replaces the earlier one. Renumbering a quest changes its id, and with it the saved
    /// name and the text term. A place that does not exist makes the lookup throw during static
    /// initialisation, which then fails the whole class and not just one quest. A zone that is
    /// built by QuestPlaces.Zone needs exactly one Reach line here, so removing or doubling one
    /// breaks that zone.
    /// </summary>
    private static readonly SortedDictionary<int, QuestPlan> ByNumber = new()
    {
        // The shore
        [1] = FindTool(ToolIds.Axe),
        [2] = Gather(5, Wood, Node(NodeIds.Oak)),
        [3] = Open(ChunkIds.Grove),
        [4] = Gather(15, Wood, Node(NodeIds.Oak, ChunkIds.Grove)),
        [5] = Build(Market),
        [6] = Sell(15, Wood),
        [7] = Open(ChunkIds.Smithy),
        [8] = Build(Forge),
        [9] = UpgradeTool(ToolIds.Axe, level: 2),
        [10] = Open(ChunkIds.Crags),
        [11] = CraftTool(ToolIds.Pickaxe),
        [12] = Gather(15, Stone, Node(NodeIds.Rock)),
        [13] = UpgradeTool(ToolIds.Backpack, level: 2),
        [14] = Open(ChunkIds.Millpond),
        [15] = Build(Sawmill),
        [16] = Gather(6, Planks, Building(Sawmill)),
        [17] = Build(HeroHouse),
        [18] = Open(ChunkIds.Fields),
        [19] = CraftTool(ToolIds.Sickle),
        [20] = Gather(25, Wheat, Node(NodeIds.Wheat)),
        [21] = Sell(25, Wheat),
        [22] = UpgradeBuilding(Sawmill, UpgradeIds.SawmillCapacity, level: 2),
        [23] = Open(ChunkIds.Harbour),
        [24] = Reach(ZoneIds.Lookout, Icons.Star),

        // The sea
        [25] = Build(CentralPier),
        [26] = BoardRaft(),
        [27] = Reach(ZoneIds.TimberIsle, Icons.Tree),
        [28] = Build(LumberCamp),
        [29] = TrainWorker(WorkerIds.Lumberjack, LumberCamp, level: 2),
        [30] = UpgradeRaft(RaftUpgradeIds.FishingRod, Icons.FishingRod),
        [31] = Catch(8, Sardine, Snapper),
        [32] = Sell(8, Sardine),
        [33] = Open(ChunkIds.Dunes),
        [34] = CraftTool(ToolIds.Shovel),
        [35] = Dig(TreasureIds.Hoard),
        [36] = Reach(ZoneIds.QuarryIsle, Icons.Land),
        [37] = Build(Quarry),
        [38] = Build(Kiln),
        [39] = Gather(10, Bricks, Building(Kiln)),
        [40] = UpgradeBuilding(CentralPier, UpgradeIds.PierCapacity, level: 2),
        [41] = Build(Farm),
        [42] = UpgradeRaft(RaftUpgradeIds.Sail, Icons.Sailing),

        // The crypt
        [43] = Open(ChunkIds.Barracks),
        [44] = Build(Armory),
        [45] = CraftEquipment(EquipmentIds.ShortSword, Icons.Sword),
        [46] = Open(ChunkIds.Ruins),
        [47] = Build(CryptEntrance),
        [48] = CraftEquipment(EquipmentIds.LeatherCap, Icons.Equipment),
        [49] = Enter(DungeonIds.Crypt, CryptEntrance),
        [50] = Clear(DungeonIds.Crypt, CryptEntrance),
        [51] = UpgradeTool(ToolIds.Pickaxe, level: 3),
        [52] = Build(Windmill),
        [53] = Sell(10, Flour),
        [54] = Dig(TreasureIds.Talisman),
        [55] = UpgradeTool(ToolIds.Backpack, level: 5),
        [56] = UpgradeRaft(RaftUpgradeIds.Lantern, Icons.Lantern),

        // The north
        [57] = SailTo(BiomeIds.Frost),
        [58] = Gather(40, Wood, Node(NodeIds.SnowyPine)),
        [59] = Open(ChunkIds.Pinewood),
        [60] = Build(FrostMarket),
        [61] = Open(ChunkIds.IronRidge),
        [62] = Gather(30, Iron, Node(NodeIds.IronVein)),
        [63] = Build(Smelter),
        [64] = Gather(10, Ingots, Building(Smelter)),
        [65] = Build(FrostPier),
        [66] = Catch(12, Cod, Icefish),
        [67] = Build(IronMine),
        [68] = TrainWorker(WorkerIds.IronMiner, IronMine, level: 3),
        [69] = Build(FrostLodge),
        [70] = Open(ChunkIds.Glacier),
        [71] = Gather(30, Crystal, Node(NodeIds.CrystalCluster)),
        [72] = Build(CrystalMine),
        [73] = SailTo(BiomeIds.Meadow),
        [74] = CraftEquipment(EquipmentIds.LongBow, Icons.Bow),
        [75] = CraftEquipment(EquipmentIds.PlateArmor, Icons.Shield),
        [76] = SailTo(BiomeIds.Frost),
        [77] = Open(ChunkIds.Summit),
        [78] = Build(CavernEntrance),
        [79] = Enter(DungeonIds.Cavern, CavernEntrance),
        [80] = Clear(DungeonIds.Cavern, CavernEntrance),
    };

    /// <summary>
    /// Sorted by key, so the order follows the numbers even if lines are moved about in the source.
    /// A gap in the numbers is simply skipped.
    /// </summary>
    public static IEnumerable<(string Id, QuestPlan Plan)> Quests =>
        ByNumber.Select(line => (IdOf(line.Key), line.Value));

    /// <summary>
    /// Pads to two digits, so 3 gives "Quest03" and 42 gives "Quest42". A number from 100 on would
    /// keep its three digits.
    /// </summary>
    public static string IdOf(int number) => $"Quest{number:D2}";
}
