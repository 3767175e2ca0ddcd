/*
 * Turns the live quest into one Errand at a time. Playtester calls Plan, runs what comes back, and
 * calls it again, so no progress is stored here and a half-done job is simply planned anew from
 * the world. Towards tries the quest's kinds in turn, and the first method to return an errand
 * wins; null means there is nothing to do that way. Paying and upgrading ask the shared Supplies
 * for what is missing before they send the hero to spend it. The skills share one Attention, whose
 * InterruptedException can end an errand at any step.
 */
using Quorrel.Extensions.EntityFilter;
using Quorrel.Extensions.Prototypes;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.PickupFeature.Components;
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature;
using Velmora.MainMode.Biomes;
using Velmora.MainMode.Biomes.Components;
using Velmora.MainMode.Biomes.View;
using Velmora.MainMode.Buildings;
using Velmora.MainMode.Buildings.Armory.Components;
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.CentralPier.Station;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Production.Components;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.NPC;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.Quests;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.TreasureFeature.Components;
using Velmora.MainMode.UpgradeablesFeature;
using Velmora.MainMode.UpgradeablesFeature.Components;
using Velmora.Playtest.Bot.Skills;
using Velmora.Playtest.Harness;

namespace Velmora.Playtest.Bot;

/// <summary>Works out the next errand from the kind of the live quest and the state of the world.</summary>
internal sealed class QuestPlanner
{
    private const int KeptGold = 100;

    private readonly Attention _attention;
    private readonly Hands _hands;
    private readonly Legs _legs;
    private readonly Sailing _sailing;
    private readonly Delving _delving;
    private readonly Dressing _dressing;
    private readonly Supplies _supplies;
    private readonly Trading _trading;

    /// <summary>
    /// The order matters: each skill is handed those built before it, so moving Legs above Sailing,
    /// or Supplies above Trading, would pass null. The single Attention gives them all the same
    /// deadline and the same quest to watch.
    /// </summary>
    public QuestPlanner(Attention attention, Hands hands)
    {
        (_attention, _hands) = (attention, hands);
        _sailing = new Sailing(attention);
        _legs = new Legs(attention, hands, _sailing);
        _delving = new Delving(attention, _legs);
        _dressing = new Dressing(attention, hands);
        _trading = new Trading(attention, _legs, hands);
        _supplies = new Supplies(attention, _legs, _sailing, _trading);
    }

    private HeadlessGame Game => _attention.Game;

    private DataWorld World => Game.World;

    /// <summary>
    /// Planning only chooses; the hero moves when the caller invokes the errand's Run. Inside a
    /// dungeon the quest's kind is not consulted at all.
    /// </summary>
    public Errand Plan(Entity quest)
    {
        if (Game.IsInDungeon)
            return _delving.Next();

        // What the quest will cost is worked out first, so that his gear gets only the gold to spare. He keeps a
        // purse besides for the quests to come, whose prices he cannot know yet.
        _supplies.Forget();
        // Has to run between Forget and the reading of GoldWanted, because planning a payment or
        // an upgrade also tells _supplies what is needed. It is therefore evaluated even when new
        // gear then takes precedence.
        var towards = Towards(quest);
        // With 350 gold and 60 wanted, the floor of 100 applies and 250 is spare; with 500 wanted
        // the result is -150, so it can be negative.
        var spareGold = Game.Holds(ValuablesAPI.GoldId) - Math.Max(_supplies.GoldWanted, KeptGold);
        return _dressing.Improve(spareGold)
            ?? towards
            ?? new Errand("wait for a way to go on", () => _attention.Wait(1));
    }

    /// <summary>
    /// Sailing to the quest's own biome comes first, and yields null once the hero is there, which
    /// lets the rest be tried. A kind that matches but has no errand also falls through, and if all
    /// do, Plan waits a second.
    /// </summary>
    private Errand? Towards(Entity quest) =>
        SailToBiome(quest.GetComponent<BiomeLink>().biomeId)
        ?? For<GetToolQuest>(quest, GetTool)
        ?? For<GetEquipmentQuest>(quest, _ => GetEquipment())
        ?? For<GetValuablesQuest>(quest, kind => _supplies.Gain(kind.valuableId, Remaining(quest)))
        ?? For<SellingValuablesQuest>(quest, kind => Sell(kind.valuableId, Remaining(quest)))
        ?? For<OpenIslandChunkQuest>(quest, OpenChunk)
        ?? For<CompleteBuildQuest>(quest, kind => PayAt(World.FindBuilding(kind.buildingId), "ConstructionArea"))
        ?? For<QuestUpgradeTool>(quest, kind => UpgradeTool(quest, kind.toolId))
        ?? For<BuildingUpgradeQuest>(quest, kind => UpgradeBuilding(quest, World.FindBuilding(kind.buildingId)))
        ?? For<WorkerProductivityUpgradeQuest>(quest, kind => Train(quest, kind.workerId))
        ?? For<QuestZoneDestination>(quest, _ => Reach(quest.QuestId))
        ?? For<EnterOnRaftQuest>(quest, _ => Board())
        ?? For<QuestRaftUpgrade>(quest, _ => PayAtStation())
        ?? For<QuestGetFishes>(quest, kind => _supplies.Gain(kind.fishesIds[0], Remaining(quest)))
        ?? For<TreasureQuest>(quest, kind => Dig(kind.treasureId))
        ?? For<BiomeQuest>(quest, kind => SailToBiome(kind.biomeId))
        ?? For<QuestDungeonEntering>(quest, kind => Enter(kind.dungeonId))
        ?? For<QuestDungeonComplete>(quest, kind => Enter(kind.dungeonId));

    private static Errand? For<TKind>(Entity quest, Func<TKind, Errand?> plan)
        where TKind : struct => quest.HasComponent<TKind>() ? plan(quest.GetComponent<TKind>()) : null;

    /// <summary>
    /// What is left to do, not the whole goal: a target of 10 with 4 done gives 6.
    /// </summary>
    private static int Remaining(Entity quest) =>
        quest.GetComponent<QuestProgress>().target - quest.GetComponent<QuestProgress>().current;

    /// <summary>
    /// A tool already lying in the world is fetched before the forge is paid. If the search finds
    /// none, FirstOrDefault gives a default entity, which the IsAlive checks in PickUp and PayAt
    /// turn into null.
    /// </summary>
    private Errand? GetTool(GetToolQuest kind) =>
        PickUp(
            Game.Nearby<ToolComponent>()
                .FirstOrDefault(tool =>
                    tool.With<PickupableComponent>() && tool.GetComponent<ToolComponent>().id == kind.toolId
                )
        ) ?? PayAt(Game.Nearby<ForgeCraft>().FirstOrDefault(), "CraftArea");

    /// <summary>
    /// Here paying comes before picking up, the reverse of GetTool. Products are left out, so that
    /// ordinary goods on the ground are not taken for equipment.
    /// </summary>
    private Errand? GetEquipment() =>
        PayAt(Game.Nearby<ArmoryCraft>().FirstOrDefault(), "CraftArea")
        ?? PickUp(Game.Nearby<PickupableComponent>().FirstOrDefault(drop => drop.Without<ProductComponent>()));

    private Errand? PickUp(Entity item) =>
        item.IsAlive() ? new Errand($"pick up {item.Transform}", () => _legs.GoTo(item.Position, within: 1)) : null;

    /// <summary>
    /// Sells once he has the full amount, or once his bag is full and holds at least half its
    /// capacity of this good. For 30 wanted and a capacity of 20, he sells 12 if there is no room
    /// left, but gathers 18 more if there is. A bag full of other things, with only 4 of these,
    /// does not send him to trade. The amount passed to Gain is always above zero.
    /// </summary>
    private Errand? Sell(string valuableId, int amount) =>
        Game.Holds(valuableId) >= Math.Min(amount, Game.Capacity / 2)
        && (Game.Holds(valuableId) >= amount || Game.Room <= 0)
            ? _trading.Sell([valuableId])
            : _supplies.Gain(valuableId, amount - Game.Holds(valuableId));

    private Errand? OpenChunk(OpenIslandChunkQuest kind)
    {
        var chunk = World.FindEntityByKey<IslandChunkComponent, string>(kind.islandChunkId);
        return chunk.With<InteractionPoint>()
            ? Pay(chunk, kind.islandChunkId, chunk.GetComponent<InteractionPoint>().value.Position, within: 1.5f)
            : null;
    }

    private Errand? PayAt(Entity building, string pad) =>
        building.IsAlive() && building.Pad(pad) is { } place
            ? Pay(building, $"{building.BuildingId} {pad}", place, Legs.OnPad)
            : null;

    /// <summary>
    /// Null when the target takes no payment now. Otherwise any errand from Provide goes first, and
    /// pouring follows only when it returns none.
    /// </summary>
    private Errand? Pay(Entity target, string name, Vector3 place, float within)
    {
        if (!target.With<TransfusionGoal>())
            return null;

        var remains = target.GetComponent<TransfusionGoal>().requiredValuables;
        return _supplies.Provide(remains)
            ?? new Errand(
                $"pour into {name}",
                () =>
                {
                    // The sum is read afresh on each check, so he stays while it falls and leaves
                    // after a second without change, whether it is paid off or he ran out. In the
                    // latter case the next plan sees the smaller remainder.
                    if (_legs.StepOnto(place, within))
                        _attention.WaitWhileChanging(() => remains.Values.Sum(), patience: 1);
                }
            );
    }

    private Errand? UpgradeTool(Entity quest, string toolId) =>
        World.Player.TryGetTool(toolId, out var tool)
            ? Upgrade(quest, tool, Game.Nearby<ForgeComponent>().FirstOrDefault())
            : null;

    private Errand? UpgradeBuilding(Entity quest, Entity building) => Upgrade(quest, building, building);

    /// <summary>
    /// The worker's marker carries the level, but the upgrade is bought at the camp that employs
    /// him, behind its own tab. Both First calls need a match and throw without one.
    /// </summary>
    private Errand? Train(Entity quest, string workerId) =>
        World.TryFindWorker(workerId, out var worker)
            ? Upgrade(
                quest,
                worker.UpgradeMarkers().First(),
                Game.Nearby<ProductionBuilding>()
                    .First(camp => camp.GetComponent<ProductionBuilding>().npcId == workerId),
                tab: "WorkerTab"
            )
            : null;

    /// <summary>
    /// The subject is what gains the level and the building is where it is bought; they differ for
    /// tools and workers. Null if there is no next level or no pad to stand on.
    /// </summary>
    private Errand? Upgrade(Entity quest, Entity subject, Entity building, string? tab = null)
    {
        if (!subject.With<UpgradeableComponent>() || !UpgradeableUtils.TryGetNextLevel(subject, out var level))
            return null;
        if (!building.IsAlive() || building.Pad("InteractionArea") is not { } door)
            return null;

        var table = subject.GetComponent<UpgradeableComponent>().upgradeTable;
        var (valuableId, price) = table.GetUpgrade(level).price;
        var target = quest.GetComponent<QuestProgress>().target;
        // Announces all levels up to the quest's target, while Provide below asks only for the
        // next. With level 3 next and a target of 5, the prices of 3, 4 and 5 are expected but
        // only that of 3 is gathered now.
        _supplies.Expect(table.Where(step => step.level >= level && step.level <= target).Select(step => step.price));
        var row = quest.GetComponent<UpgradeQuest>().upgradeId;
        return _supplies.Provide(new Dictionary<string, int> { [valuableId] = price })
            ?? new Errand(
                $"upgrade {row}",
                () =>
                {
                    // Each click depends on the one before, so a screen that fails to open ends
                    // the errand quietly and the next plan tries again.
                    if (
                        _legs.StepOnto(door, Legs.OnPad)
                        && _hands.TryClick("OpenBuilding")
                        && (tab is null || _hands.TryClick(tab))
                    )
                        _hands.TryClick("Upgrade", inRow: row);
                }
            );
    }

    /// <summary>
    /// The payment is owed by the station's entity, but the place to stand belongs to the pier, so
    /// the two are looked up separately.
    /// </summary>
    private Errand? PayAtStation() =>
        Game.Entities<CentralPierRaftUpgrade>() is [var station, ..]
        && Game.Nearby<CentralPierComponent>().First().Pad("Station") is { } place
            ? Pay(station, "the raft's station", place, Legs.OnPad)
            : null;

    private Errand Board()
    {
        var raft = Stage.FindAll<BiomeEnterSpawnPoint>()[0].SceneObject.Position;
        return new Errand("board the raft", () => _legs.PutToSea(raft));
    }

    /// <summary>
    /// The gate is the first entrance found; biomeId serves only to tell whether he has arrived and
    /// to name the errand.
    /// </summary>
    private Errand? SailToBiome(string biomeId)
    {
        if (biomeId == World.CurrentBiome || Game.Nearby<BiomeEntrance>().ToList() is not [var gate, ..])
            return null;
        return new Errand(
            $"sail to {biomeId}",
            () =>
            {
                if (_legs.PutToSea(gate.Position))
                    _sailing.SailTo(gate.Position, within: 0);
            }
        );
    }

    private Errand? Dig(string treasureId)
    {
        var treasure = Game.Entities<QuestTargetTreasure>()
            .Find(found => found.GetComponent<QuestTargetTreasure>().id == treasureId);
        if (!treasure.With<Treasure>())
            return null;
        var place = treasure.GetComponent<Treasure>().view.SceneObject.Position;
        return new Errand(
            $"dig up {treasureId}",
            () =>
            {
                // Six seconds is the most he stands there: Attention breaks the wait off as soon
                // as the quest is completed.
                if (_legs.StepOnto(place, within: 1))
                    _attention.Wait(6);
            }
        );
    }

    /// <summary>
    /// Serves both entering and completing a dungeon, since once he is inside Plan hands over to
    /// Delving. The first entrance found is used, and dungeonId only names the errand.
    /// </summary>
    private Errand? Enter(string dungeonId)
    {
        var entrance = Game.Nearby<DungeonEntrance>().FirstOrDefault();
        return entrance.IsAlive() && entrance.Pad("Doorway") is { } door
            ? new Errand($"enter {dungeonId}", () => _legs.WalkInto(door))
            : null;
    }

    /// <summary>
    /// The zone is recognised by the quest id on its view, and null is returned while the scene has
    /// no such zone.
    /// </summary>
    private Errand? Reach(string questId) =>
        Stage
            .FindAll<EntityProvider>()
            .Find(zone =>
                zone.entity.Where(questId, static (QuestZoneDestinationView view, string id) => view.questId == id)
            )
            is { } goal
            ? new Errand($"go to {goal.SceneObject}", () => _legs.StepOnto(goal.SceneObject.Position, within: 1))
            : null;
}
