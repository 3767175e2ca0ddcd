/*
 * Lets workers gather, sail and unload over long stretches of game time, and checks that nothing
 * is lost, that they wait and speak when the storage is full, and that upgrades last. StateOf
 * gives the name of a worker's current state, and the tests wait on names such as "SailOut",
 * "Unload" and "SailHome". Workers share the storage of the pier, and its capacity is the lever by
 * which a test keeps them going or makes them stop. StartWithLumberjack prepares the smaller world
 * with one camp that several tests use.
 */
using Velmora.Content.Ids;
using Velmora.Game.PickupFeature.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.NPC;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.Events;
using Velmora.MainMode.NPC.View;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.Quests;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.UpgradeablesFeature.Events;

namespace Velmora.Tests.Workers;

public sealed class WorkerTests
{
    /// <summary>
    /// The longest stay in one state, in game seconds, before a worker counts as stuck.
    /// </summary>
    private const float LongestStateSeconds = 60;

    [Theory]
    [InlineData(BuildingIds.CentralPier, BuildingIds.LumberCamp, BuildingIds.Quarry, BuildingIds.Farm)]
    [InlineData(BuildingIds.FrostPier, BuildingIds.IronMine, BuildingIds.CrystalMine)]
    public void WorkersKeepDeliveringAllThatTheyGather(params string[] buildingIds)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithBuildings(buildingIds));
        game.Building(buildingIds[0]);
        var (workers, storage) = (game.Entities<NpcWorker>(), game.Entities<CentralPierStorageComponent>().Single());
        // Room without end, so that a wait at a full storage can't be taken for being stuck.
        storage.GetComponent<CentralPierStorageComponent>().capacity = int.MaxValue;
        var (changes, pickups) = (game.Record<ValuableCountChangedEvent>(), game.Record<ValuableLootPickedUp>());
        // Holds the state last seen for each worker and when it was first seen. The empty name
        // makes the first real state start the clock afresh.
        var states = workers.ToDictionary(worker => worker, _ => (Name: "", Since: game.Seconds));

        for (var second = 0; second < 600; second++)
        {
            game.Advance(1);
            foreach (var worker in workers)
            {
                // Looks once a second, so a state that is left and entered again between two looks
                // counts as one stay.
                if (StateOf(worker) != states[worker].Name)
                    states[worker] = (StateOf(worker), game.Seconds);
                Assert.True(game.Seconds - states[worker].Since < LongestStateSeconds, $"Stuck in {StateOf(worker)}");
            }
        }

        // The sums below know only what is on the worker or in the storage, so they are taken when
        // nobody is unloading.
        game.AdvanceUntil(() => workers.All(worker => StateOf(worker) != "Unload"));
        // Each building but the pier, which comes first in the list, brings one worker.
        Assert.Equal(buildingIds.Length - 1, workers.Count);
        foreach (var worker in workers)
        {
            var npc = worker.GetComponent<NpcWorker>();
            // Unloading shows up as a negative change, so only the rises are added. Changes of +5,
            // +5 and -10 make 10 gathered, which must equal what he carries plus what he has
            // stored.
            var gathered = changes.Where(ev => ev.entity.Id == worker.Id).Sum(ev => Math.Max(0, ev.valuableCountDelta));
            Assert.Equal(gathered, npc.CountIn(worker) + npc.CountIn(storage));
            // At least ten full loads in the 600 seconds, so a worker who merely keeps changing
            // states does not pass.
            Assert.True(npc.CountIn(storage) >= 10 * npc.backpackCapacity, $"{npc.id} brought {npc.CountIn(storage)}");
            Assert.Contains(pickups, ev => ev.collectorEntity.Id == worker.Id);
        }
    }

    [Fact]
    public void AWorkerWaitsAtAFullStorageAndSaysSoUntilThereIsRoom()
    {
        using var game = StartWithLumberjack(out var worker);
        var storage = game.Entities<CentralPierStorageComponent>().Single();
        game.Advance(1);
        // With no capacity at all, even the first load has to wait.
        storage.GetComponent<CentralPierStorageComponent>().capacity = 0;
        game.AdvanceUntil(() => StateOf(worker) == "Unload", 120);
        game.Advance(5);
        game.PutHero(worker.Position + new Vector3(3, 0, 2));
        game.Advance(1);
        Assert.True(worker.HasComponent<NpcMessageComponent>());

        storage.GetComponent<CentralPierStorageComponent>().capacity = 100;
        game.AdvanceUntil(() => StateOf(worker) == "SailHome");

        // With the load delivered, the message must go and the berth must be free. A berth still
        // marked as occupied would be closed to later boats.
        Assert.False(worker.HasComponent<NpcMessageComponent>());
        Assert.DoesNotContain(
            game.Entities<CentralPierBoatPoint>(),
            berth => berth.GetComponent<CentralPierBoatPoint>().isOccupied
        );
    }

    [Fact]
    public void AWorkerHopsIntoHisBoatAndOutOfIt()
    {
        using var game = StartWithLumberjack(out var worker);
        var view = worker.GetComponent<NpcWorker>().view;

        game.AdvanceUntil(() => worker.HasComponent<NpcBoat>(), 120);
        var seat = worker.GetComponent<NpcBoat>().view.NpcParent;
        // The boat component is there before the body has reached the seat. The gap proves that
        // there is a hop to watch, and AssertHopsHome then follows it to the end.
        Assert.True(Vector3.Distance(view.Body.Position, seat.Position) > 0.5f);
        AssertHopsHome(game, view);

        game.AdvanceUntil(() => !worker.HasComponent<NpcBoat>(), 60);
        // The boat is gone by now, so the gap is measured from the worker's own scene object
        // instead of the seat.
        Assert.True(Vector3.Distance(view.Body.Position, view.SceneObject.Position) > 0.5f);
        AssertHopsHome(game, view);
    }

    [Fact]
    public void OfWorkersWaitingSideBySideOnlyTheNearestSaysTheStorageIsFull()
    {
        using var game = HeadlessGame.Start(
            new GameSetup().WithBuildings(BuildingIds.CentralPier, BuildingIds.LumberCamp, BuildingIds.Quarry)
        );
        game.Building(BuildingIds.Quarry);
        var workers = game.Entities<NpcWorker>();
        game.Entities<CentralPierStorageComponent>().Single().GetComponent<CentralPierStorageComponent>().capacity = 0;
        game.AdvanceUntil(() => workers.All(worker => StateOf(worker) == "Unload"), 240);
        game.Advance(5);
        // The worker with the lowest X. The hero goes 2 further out on that side, and later 2 out
        // on the other side of his neighbour, so it is clear each time which of them is nearest.
        var nearer = workers.MinBy(worker => worker.Position.X)!;
        game.PutHero(nearer.Position + new Vector3(-2, 0, 0));
        game.Advance(1);

        var bubbles = workers.Select(worker => worker.GetComponent<NpcMessageComponent>().message).ToList();
        // Both workers carry the message component while they wait, so what tells them apart is
        // whether the bubble is active.
        Assert.Equal([nearer], workers.Where(worker => worker.GetComponent<NpcMessageComponent>().message.IsActive));
        // The bubbles must be close together, or the test would not show the crowding that calls
        // for a single speaker.
        Assert.True(Vector3.Distance(bubbles[0].Position, bubbles[1].Position) < 3);

        var farther = workers.Single(worker => worker != nearer);
        game.PutHero(farther.Position + new Vector3(2, 0, 0));
        game.Advance(1);
        Assert.Equal([farther], workers.Where(worker => worker.GetComponent<NpcMessageComponent>().message.IsActive));
    }

    [Fact]
    public void AWorkerLeavesOtherNodesAndWhatHasNoOwnerAlone()
    {
        using var game = StartWithLumberjack(out var worker);
        // Waits for the first product, a sign that the lumberjack is at work.
        game.AdvanceUntil(() => game.Entities<ProductComponent>().Count > 0, 60);
        game.PutHero(worker.Position, worker.Position + worker.Transform.Forward);
        var rock = game.PlantNode(NodeIds.Rock, right: 0.5f, ahead: 1);
        // Sends the hero away, so that he can't be the one who strikes the rock or picks up the
        // tool.
        game.LeaveBuildings();
        var tool = game
            .Tools.CreateTool(ToolIds.Shovel)
            .WithPickupable(game.Tools.PickupTool)
            .WithView(worker.Position)
            .entity;

        game.Advance(5);

        Assert.Equal(rock.GetComponent<DurabilityComponent>().max, rock.GetComponent<DurabilityComponent>().current);
        // The component still being there means that nobody has picked the tool up.
        Assert.True(tool.HasComponent<PickupableComponent>());
    }

    [Fact]
    public void NameLevelsAndLoadOutlastARebuildInMidVoyage()
    {
        using var game = StartWithLumberjack(out var worker);
        // Taken before the upgrades, so that the end of the test can show that both levels rose.
        var before = worker.GetComponent<NpcWorker>();
        game.Give(ValuableIds.Gold, 1000);
        game.World.RiseEvent(new RenameNpcSignal("Ash", worker));
        foreach (var marker in worker.UpgradeMarkers())
            game.World.RiseEvent(new UpgradeEntitySignal(marker));
        // Stops him on his way to the pier, when he has a full load aboard that the rebuild could
        // lose.
        game.AdvanceUntil(() => StateOf(worker) == "SailOut", 120);
        var upgraded = worker.GetComponent<NpcWorker>();

        game.RebuildIslandMode();
        // The rebuild makes the worker anew, so he has to be looked up again. The old entity must
        // not be used past this point.
        game.AdvanceUntil(() => game.World.TryFindWorker(WorkerIds.Lumberjack, out worker));

        var after = worker.GetComponent<NpcWorker>();
        Assert.True(upgraded.productivity > before.productivity && upgraded.backpackCapacity > before.backpackCapacity);
        Assert.Equal(
            ("Ash", upgraded.productivity, upgraded.backpackCapacity),
            (after.name, after.productivity, after.backpackCapacity)
        );
        // The load has to match the upgraded capacity, not the one he started with.
        Assert.Equal(after.backpackCapacity, after.CountIn(worker));
        // A second tag would mean that the rebuild had added another upgrade marker beside the
        // first.
        Assert.Single(game.Entities<NpcProductivityUpgradeTag>());
    }

    [Theory]
    [InlineData(29, WorkerIds.Lumberjack, 1)]
    [InlineData(68, WorkerIds.IronMiner, 2)]
    public void TrainingAWorkerCompletesHisQuest(int quest, string workerId, int levels)
    {
        using var game = HeadlessGame.Start(new GameSetup().AtQuest(quest));
        game.AdvanceUntil(() => game.World.TryFindWorker(workerId, out _));
        var row = game.World.GetAPI<NpcAPI, NpcModule>().GetNpcUpgrades(workerId).First();
        // The quest names an upgrade by its id, which has to be that of the worker's first row, or
        // the purchases below would not count towards it.
        Assert.Equal(game.World.LiveQuest.GetComponent<UpgradeQuest>().upgradeId, row.Id);
        game.Give(ValuableIds.Gold, 1000);

        for (var bought = 0; bought < levels; bought++)
        {
            // Checked before each purchase, so the quest with two levels must still be open after
            // the first.
            Assert.False(game.IsQuestDone);
            game.World.RiseEvent(new UpgradeEntitySignal(row.Entity));
            game.Advance(0.2f);
        }

        Assert.True(game.IsQuestDone);
    }

    /// <summary>
    /// The game passes to the caller, who has to dispose of it. The worker handed out is valid
    /// until the island mode is rebuilt.
    /// </summary>
    private static HeadlessGame StartWithLumberjack(out Entity worker)
    {
        var game = HeadlessGame.Start(new GameSetup().WithBuildings(BuildingIds.CentralPier, BuildingIds.LumberCamp));
        game.Building(BuildingIds.LumberCamp);
        Assert.True(game.World.TryFindWorker(WorkerIds.Lumberjack, out worker));
        return game;
    }

    // He is seen to rise on the way, and to come to rest on his place within half a second.
    private static void AssertHopsHome(HeadlessGame game, NpcView view)
    {
        var highest = 0f;
        // Goes step by step, because the top of the hop lies between start and landing and one
        // long advance would miss it. The 0.6 seconds are the half second allowed plus a little
        // slack.
        for (var end = game.Seconds + 0.6; game.Seconds < end; game.Step())
            highest = MathF.Max(highest, view.Body.Position.Y - view.SceneObject.Position.Y);
        Assert.True(highest > 0.3f, $"Rose only {highest}");
        // A local position near zero means that the body rests on its parent, with no offset left
        // from the hop.
        Assert.True(view.Body.LocalPosition.Length() < 0.01f, $"Rests at {view.Body.LocalPosition}");
    }

    /// <summary>
    /// Before the graph has a current state the name is empty, which matches none of the states the
    /// tests wait for.
    /// </summary>
    private static string StateOf(Entity worker) => worker.GetComponent<NpcWorker>().view.Graph.Current?.Name ?? "";
}
