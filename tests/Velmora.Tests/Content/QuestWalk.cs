/*
 * Replays the quests against Holdings without running the game. Do finds the goal's component on
 * the quest's prototype, checks what the goal requires and then records what the quest yields, so
 * quests must be passed in the order they are played. Need notes an obstacle and lets the walk go
 * on, and purchases are recorded even then, so one fault does not drag a trail of false ones
 * behind it. The helpers read the current quest from a field that Do sets first.
 */
using Velmora.Content.Dungeons;
using Velmora.Content.Ids;
using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.MainMode.Biomes.Components;
using Velmora.MainMode.Buildings.Armory.Configs;
using Velmora.MainMode.Buildings.CentralPier.Configs;
using Velmora.MainMode.Buildings.Configs;
using Velmora.MainMode.Buildings.Recycling.Configs;
using Velmora.MainMode.IslandChunkFeature.Configs;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Quests.Settings;
using Velmora.MainMode.Raft.Configs;
using Velmora.MainMode.ToolsFeature.Configs;
using Velmora.MainMode.TreasureFeature.Configs;
using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.Tests.Content;

/// <summary>Does the quests on paper, one after the other, and notes whatever would stop a player.</summary>
/// <param name="places">Where each quest's pointer stands.</param>
internal sealed class QuestWalk(DataWorld world, Dictionary<string, Vector3> places)
{
    private readonly Holdings _has = new(world);
    private QuestSettings _quest = null!;

    public List<string> Obstacles { get; } = [];

    private int Target => _quest.Prototype.GetPrototypeComponent<QuestProgress>().target;

    public void Do(QuestSettings quest)
    {
        _quest = quest;
        // Each On adds one if its goal is present, so a quest with no known goal gives 0 and one
        // with two goals gives 2; both are reported.
        int kinds = Journeys() + Gatherings() + Purchases() + Upgrades();
        Need(kinds == 1, "exactly one kind of goal");
        // Comes after the goal has been walked. A sailing quest has already moved the hero by
        // then, so it must be linked to the biome it leads to.
        Need(quest.Prototype.GetPrototypeComponent<BiomeLink>().biomeId == _has.Biome.Id, "the hero in its biome");
    }

    /// <summary>
    /// Finishing a dungeon asks for no more than entering it: whether the fight can be won is not
    /// judged here.
    /// </summary>
    private int Journeys() =>
        On<BiomeQuest>(goal => SailTo(goal.biomeId))
        + On<EnterOnRaftQuest>(_ => Need(_has.HasRaft, "a raft"))
        + On<QuestZoneDestination>(_ => Need(_has.CanReach(PointedAt<ZoneSpot>().Plot), "a way to its zone"))
        + On<QuestDungeonEntering>(goal => Enter(goal.dungeonId))
        + On<QuestDungeonComplete>(goal => Enter(goal.dungeonId));

    private int Gatherings() =>
        On<GetValuablesQuest>(goal => Need(_has.CanGather(goal.valuableId), $"a source of {goal.valuableId}"))
        + On<SellingValuablesQuest>(goal => Need(_has.CanSell(goal.valuableId), $"{goal.valuableId} and a buyer"))
        + On<QuestGetFishes>(goal => Need(goal.fishesIds.All(_has.CanCatch), "a rod and its fish"))
        + On<TreasureQuest>(goal => Dig(goal.treasureId));

    private int Purchases() =>
        On<OpenIslandChunkQuest>(goal => Open(goal.islandChunkId))
        + On<CompleteBuildQuest>(goal => Build(goal.buildingId))
        + On<GetToolQuest>(GetTool)
        + On<GetEquipmentQuest>(goal => CraftEquipment(goal.equipmentId))
        + On<QuestRaftUpgrade>(goal => UpgradeRaft(goal.upgradeId));

    private int Upgrades() =>
        On<QuestUpgradeTool>(goal => UpgradeTool(goal.toolId))
        + On<BuildingUpgradeQuest>(goal => UpgradeBuilding(goal.buildingId))
        + On<WorkerProductivityUpgradeQuest>(_ => TrainWorker());

    /// <summary>
    /// Returns 1 whether or not the goal met an obstacle, because the sum counts kinds of goal and
    /// not successes.
    /// </summary>
    private int On<TKind>(Action<TKind> walk)
        where TKind : struct
    {
        if (!_quest.Prototype.HasPrototypeFor<TKind>())
            return 0;

        walk(_quest.Prototype.GetPrototypeComponent<TKind>());
        return 1;
    }

    /// <summary>
    /// Picks the spot nearest to the quest's pointer, as such goals do not name their spot. The
    /// quest must have an entry in places, or the lookup throws.
    /// </summary>
    private Placed<T> PointedAt<T>()
        where T : Spot => _has.Biome.All<T>().MinBy(placed => Vector3.Distance(placed.Position, places[_quest.Id]))!;

    private void SailTo(string biomeId)
    {
        // The gate must be reachable from the biome being left, so this is asked before the biome
        // changes.
        Need(_has.Reachable<GateSpot>().Any(gate => gate.ToBiomeId == biomeId), $"a way to {biomeId}");
        _has.Biome = WorldMap.BiomeOf(biomeId);
    }

    private void Enter(string dungeonId)
    {
        // Dungeons are matched to their entrance buildings by hand, so a new dungeon needs a
        // branch here.
        var entranceId =
            dungeonId == DungeonsContent.Crypt.dungeonId ? BuildingIds.CryptEntrance
            : dungeonId == DungeonsContent.Cavern.dungeonId ? BuildingIds.CavernEntrance
            : "";
        Need(_has.IsWorking(entranceId), $"the entrance of {dungeonId}");
    }

    private void Dig(string treasureId)
    {
        Need(_has.Tools.Contains(ToolIds.Shovel), "the shovel");
        Need(_has.Reachable<QuestTreasureSpot>().Any(spot => spot.TreasureId == treasureId), $"a way to {treasureId}");
        // The loot must be configured, but it is not added to the holdings, as treasure does not
        // count there.
        Need(world.OneData<TreasureConfigData>().specials.ContainsKey(treasureId), $"loot in {treasureId}");
    }

    private void Open(string chunkId)
    {
        var from = _has.Biome.Chunks.FirstOrDefault(chunk => chunk.Id == chunkId)?.From;
        // The null check is needed because CanReach takes null for the open sea: with a raft, an
        // unknown chunk would otherwise seem payable.
        Need(from is not null && _has.CanReach(from), $"a shore to pay for {chunkId} from");
        Pour(world.OneData<IslandChunkConfigAllData>().GetChunkConfig(_has.Biome.Id, chunkId)?.requiredValuables);
        _has.Bought.Add(chunkId);
    }

    private void Build(string buildingId)
    {
        Need(_has.HasSite(buildingId), $"a way to the site of {buildingId}");
        Pour(world.OneData<BuildingsConfigData>().configs.GetValueOrDefault(buildingId)?.cost);
        // Recorded only after the price is checked, so that a building cannot pay for itself. A
        // first market that costs gold is an obstacle, since gold comes from sales and there is no
        // market yet.
        _has.Bought.Add(buildingId);
    }

    private void GetTool(GetToolQuest goal)
    {
        // A tool is either forged for a price or picked up, and the axe is the only one that may
        // lie on the ground. It joins the tools last, so it cannot help to gather its own price.
        if (goal.initForge)
        {
            Need(_has.HasForge, "a forge");
            Pour(world.OneData<ToolConfigsData>().configs.GetValueOrDefault(goal.toolId)?.cost);
        }
        else
            Need(goal.toolId == ToolIds.Axe && _has.Reachable<StartToolSpot>().Any(), $"{goal.toolId} on the ground");

        _has.Tools.Add(goal.toolId);
    }

    /// <summary>
    /// Nothing is recorded, because no later goal depends on equipment in the holdings.
    /// </summary>
    private void CraftEquipment(string equipmentId)
    {
        Need(_has.IsWorking(BuildingIds.Armory), "the armory");
        Pour(
            world.OneData<ArmoryConfig>().equipmentCrafts.TryGetValue(equipmentId, out var craft) ? craft.price : null
        );
    }

    private void UpgradeRaft(string upgradeId)
    {
        Need(_has.IsWorking(world.OneData<CentralPierConfigData>().piers[_has.Biome.Id].id), "a pier");
        Pour(world.OneData<RaftConfigData>().upgrades.TryGetValue(upgradeId, out var upgrade) ? upgrade.price : null);
        // Upgrades share the set with chunks and buildings. This is how CanCatch learns of the
        // fishing rod.
        _has.Bought.Add(upgradeId);
    }

    private void UpgradeTool(string toolId)
    {
        Need(_has.HasForge && _has.Tools.Contains(toolId), $"{toolId} and a forge");
        // The backpack keeps its levels in a config of its own. A tool without an upgrade gives a
        // null table, which BuyLevels reports as a missing level.
        BuyLevels(
            toolId,
            toolId == ToolIds.Backpack
                ? world.OneData<BackpackConfigData>().config.capacityUpgrade?.upgradeTable
                : world.OneData<ToolConfigsData>().configs.GetValueOrDefault(toolId)?.productivityUpgrade?.upgradeTable
        );
    }

    private void UpgradeBuilding(string buildingId)
    {
        Need(_has.IsWorking(buildingId), buildingId);
        var pier = world.OneData<CentralPierConfigData>().piers[_has.Biome.Id];
        // Only mills and the biome's pier have levels. Any other building falls to the last branch
        // with a null table and is reported there.
        if (world.OneData<RecyclingBuildingConfigsData>().configs.TryGetValue(buildingId, out var mill))
            BuyLevels(mill.capacityUpgrade.id, mill.capacityUpgrade.upgradeTable);
        else
            BuyLevels(pier.capacityUpgrade.id, pier.id == buildingId ? pier.capacityUpgrade.upgradeTable : null);
    }

    /// <summary>
    /// The goal names no building, so the one nearest to the pointer is taken as the worker's.
    /// </summary>
    private void TrainWorker() =>
        Need(_has.IsWorking(PointedAt<BuildingSpot>().Spot.BuildingId), "the worker's building");

    // A level is paid at once, so only gold, which takes no room, is sure to fit into the backpack.
    private void BuyLevels(string rowId, IUpgradeTableInfo<UpgradeLevelInfo>? table)
    {
        Need(_quest.Prototype.GetPrototypeComponent<UpgradeQuest>().upgradeId == rowId, $"its mark on '{rowId}'");
        Need(table?.HasLevel(Target) == true, $"a level {Target}");
        // Level 1 is left out and each level up to the target must cost gold: a target of 3 checks
        // levels 2 and 3.
        foreach (var level in table?.Where(level => level.level > 1 && level.level <= Target) ?? [])
            Need(
                level.price.valuableId == ValuableIds.Gold && _has.CanGet(ValuableIds.Gold),
                $"level {level.level} for gold"
            );
    }

    /// <summary>
    /// The pattern does not match null, so a missing price reaches the other overload as null and
    /// is reported there. A price of 5 wood becomes a map with the single entry wood, 5.
    /// </summary>
    private void Pour(PriceInfo? price) =>
        Pour(price is var (id, count) ? new Dictionary<string, int> { [id] = count } : null);

    // What is poured stays, so any amount can be brought in several trips.
    private void Pour(Dictionary<string, int>? price)
    {
        // An empty price counts as missing, so a thing left free by mistake in the configs is
        // noticed.
        Need(price is { Count: > 0 }, "a price");
        foreach (var valuableId in price?.Keys.AsEnumerable() ?? [])
            Need(_has.CanGet(valuableId), $"a source of {valuableId}");
    }

    /// <summary>
    /// The text has to read on from "needs", as in "needs a forge."
    /// </summary>
    private void Need(bool isThere, string what)
    {
        if (!isThere)
            Obstacles.Add($"{_quest.Id} needs {what}.");
    }
}
