/*
 * Turns a short phrase of the quest chain into a QuestPlan: an icon, an objective in the world, a
 * target number and the components that describe the goal. The target is a count for gathering,
 * selling and catching, a level for upgrades of tools, buildings and workers, and 1 for the rest.
 * Objectives are resolved at once, so an id that the world map lacks throws here and not during
 * play. The objective also decides the biome a quest belongs to, since QuestsContent and
 * QuestPlaces read it from there.
 */
using Platform.Drawing;
using Velmora.Content.Ids;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models;
using Velmora.Content.Models.Items;
using Velmora.Content.Templates.Buildings;
using Velmora.MainMode.Quests.Components;

namespace Velmora.Content.Quests;

/// <summary>The words of <see cref="QuestChain"/>: one for each kind of quest.</summary>
internal static class QuestKinds
{
    /// <summary>
    /// A tool that is named in a quest needs an entry here, or the lookup throws
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, Icon> ToolIcons = new()
    {
        [ToolIds.Axe] = Icons.Axe,
        [ToolIds.Pickaxe] = Icons.Pickaxe,
        [ToolIds.Sickle] = Icons.Sickle,
        [ToolIds.Shovel] = Icons.Shovel,
        [ToolIds.Backpack] = Icons.Backpack,
    };

    /// <summary>
    /// Takes the first StartToolSpot on the map, whatever the tool. The pointer hangs at 3.2, twice
    /// the usual height over ground.
    /// </summary>
    public static QuestPlan FindTool(string toolId) =>
        new(
            ToolIcons[toolId],
            Objective.At<StartToolSpot>(_ => true, height: 3.2f),
            1,
            [new GetToolQuest { toolId = toolId }]
        );

    /// <summary>
    /// Uses the same component as FindTool; what differs is the place, the Forge, and the initForge
    /// flag.
    /// </summary>
    public static QuestPlan CraftTool(string toolId) =>
        new(
            ToolIcons[toolId],
            Objective.Building(BuildingIds.Forge),
            1,
            [new GetToolQuest { toolId = toolId, initForge = true }]
        );

    /// <summary>
    /// The level travels only as the target, not in the components: UpgradeTool(ToolIds.Axe, level:
    /// 2) gives a target of 2. The tool's id doubles as the id of its upgrade.
    /// </summary>
    public static QuestPlan UpgradeTool(string toolId, int level) =>
        new(
            ToolIcons[toolId],
            Objective.Building(BuildingIds.Forge),
            level,
            [new QuestUpgradeTool { toolId = toolId }, new UpgradeQuest { upgradeId = toolId }]
        );

    /// <summary>
    /// The caller picks the source, because goods may come from a node, from a node on one given
    /// plot, or from a building that makes them.
    /// </summary>
    public static QuestPlan Gather(int count, string valuableId, Objective source) =>
        new(IconOf(valuableId), source, count, [new GetValuablesQuest { valuableId = valuableId }]);

    /// <summary>
    /// Points at the Market for all goods, so a sale belongs to the biome where that building
    /// stands.
    /// </summary>
    public static QuestPlan Sell(int count, string valuableId) =>
        new(
            IconOf(valuableId),
            Objective.Building(BuildingIds.Market),
            count,
            [new SellingValuablesQuest { valuableId = valuableId }]
        );

    public static QuestPlan Open(string chunkId) =>
        new(Icons.Land, Objective.Shore(chunkId), 1, [new OpenIslandChunkQuest { islandChunkId = chunkId }]);

    /// <summary>
    /// The ghost is added to a copy of the objective, so only quests to build show a preview;
    /// others that point at the same building do not.
    /// </summary>
    public static QuestPlan Build(string buildingId) =>
        new(
            BuildingCatalogue.LookOf(buildingId).Icon,
            Objective.Building(buildingId) with
            {
                BuildingGhost = BuildingCatalogue.LookOf(buildingId),
            },
            1,
            [new CompleteBuildQuest { buildingId = buildingId }]
        );

    /// <summary>
    /// Names the building and the upgrade in separate components, since the level asked for is that
    /// of one upgrade and not of the building.
    /// </summary>
    public static QuestPlan UpgradeBuilding(string buildingId, string upgradeId, int level) =>
        new(
            Icons.Upgrade,
            Objective.Building(buildingId),
            level,
            [new BuildingUpgradeQuest { buildingId = buildingId }, new UpgradeQuest { upgradeId = upgradeId }]
        );

    /// <param name="buildingId">The building on whose screen he is trained.</param>
    public static QuestPlan TrainWorker(string workerId, string buildingId, int level) =>
        new(
            Icons.Upgrade,
            Objective.Building(buildingId),
            level,
            [
                new WorkerProductivityUpgradeQuest { workerId = workerId },
                new UpgradeQuest { upgradeId = UpgradeIds.ProductivityOf(workerId) },
            ]
        );

    /// <summary>
    /// The component carries no zone id. The link is made in QuestPlaces.Zone, which finds the
    /// quest by the very spot that is stored in this objective.
    /// </summary>
    public static QuestPlan Reach(string zoneId, Icon icon) =>
        new(icon, Objective.At<ZoneSpot>(zone => zone.Spot.ZoneId == zoneId), 1, [new QuestZoneDestination()]);

    public static QuestPlan BoardRaft() =>
        new(Icons.Raft, Objective.At<RaftParkingSpot>(_ => true), 1, [new EnterOnRaftQuest()]);

    public static QuestPlan UpgradeRaft(string upgradeId, Icon icon) =>
        new(icon, Objective.Building(BuildingIds.CentralPier), 1, [new QuestRaftUpgrade { upgradeId = upgradeId }]);

    /// <summary>
    /// The first fish decides the icon and the place, while all of them go into the goal: Catch(8,
    /// Sardine, Snapper) points at a Sardine spot and lists both. At least one id is needed, or
    /// fishIds[0] throws.
    /// </summary>
    public static QuestPlan Catch(int count, params string[] fishIds) =>
        new(
            IconOf(fishIds[0]),
            Objective.At<FishSpot>(zone => zone.Spot.FishId == fishIds[0]),
            count,
            [new QuestGetFishes { fishesIds = fishIds }]
        );

    public static QuestPlan Dig(string treasureId) =>
        new(
            Icons.Chest,
            Objective.At<QuestTreasureSpot>(treasure => treasure.Spot.TreasureId == treasureId),
            1,
            [new TreasureQuest { treasureId = treasureId }]
        );

    public static QuestPlan CraftEquipment(string equipmentId, Icon icon) =>
        new(icon, Objective.Building(BuildingIds.Armory), 1, [new GetEquipmentQuest { equipmentId = equipmentId }]);

    public static QuestPlan Enter(string dungeonId, string entranceId) =>
        new(Icons.Shield, Objective.Building(entranceId), 1, [new QuestDungeonEntering { dungeonId = dungeonId }]);

    /// <summary>
    /// Points at the same entrance as Enter, because that is where the way into the dungeon lies.
    /// </summary>
    public static QuestPlan Clear(string dungeonId, string entranceId) =>
        new(Icons.Sword, Objective.Building(entranceId), 1, [new QuestDungeonComplete { dungeonId = dungeonId }]);

    /// <summary>
    /// Matches on the biome of the arrival spot, so the quest belongs to the biome sailed to and
    /// not to the one left behind.
    /// </summary>
    public static QuestPlan SailTo(string biomeId) =>
        new(
            Icons.Sailing,
            Objective.At<ArrivalSpot>(arrival => arrival.Biome.Id == biomeId),
            1,
            [new BiomeQuest { biomeId = biomeId }]
        );

    private static Icon IconOf(string valuableId) => ValuableLooks.Of(valuableId).Icon;
}
