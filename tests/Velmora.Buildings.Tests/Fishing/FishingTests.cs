/*
 * Plays fishing from the raft: hooking and catching, the ways it can end, fish that flee and the
 * camera that points the player to a fish. Most tests start from WithRod, and Hook brings the raft
 * over the first shoal on the map and waits until a fish is being caught. A test then disturbs the
 * catch by moving the raft, stepping ashore or stopping modules. HoldsRod tells from the hero's
 * model whether he is still fishing.
 */
using Quorrel.Extensions.EntityFilter;
using Velmora.Content.Ids;
using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.Game.Common.Contacts;
using Velmora.Game.Common.Hierarchy;
using Velmora.Game.InventoryFeature.Service;
using Velmora.Game.Player.View;
using Velmora.Game.UI;
using Velmora.Game.ValuablesFeature;
using Velmora.MainMode;
using Velmora.MainMode.Fishes.Components;
using Velmora.MainMode.Fishes.Data;
using Velmora.MainMode.Fishes.View;
using Velmora.MainMode.Raft;
using Velmora.MainMode.Raft.Fishing;
using Velmora.MainMode.Raft.Fishing.Components;
using Velmora.MainMode.Raft.Fishing.Events;
using Velmora.MainMode.Raft.Fishing.View;
using Velmora.Tests.Quests;

namespace Velmora.Tests.Fishing;

public sealed class FishingTests
{
    /// <summary>
    /// Far enough from the shoal for the fish to be lost and the zone to be emptied.
    /// </summary>
    private static readonly Vector2 OpenSea = new(-2, -90);

    private static Placed<FishSpot> Shoal => WorldMap.All<FishSpot>().First();

    /// <summary>
    /// Builds a new setup at each use, so tests can add to it without touching one another.
    /// </summary>
    private static GameSetup WithRod => new GameSetup().WithRaft(RaftUpgradeIds.FishingRod);

    [Fact]
    public void ARaftAtRestOverAShoalCatchesFishOneAtATimeForTheQuest()
    {
        using var game = HeadlessGame.Start(WithRod.WithQuest(31));
        // Checked after every step, since a second fish hooked for a moment would not show at the
        // end.
        game.Stepped += () => Assert.InRange(game.Entities<FishCatching>().Count, 0, 1);
        var fish = Hook(game).GetComponent<Fish>();
        Assert.True(fish.view.CatchingUI.IsActive);
        Assert.True(HoldsRod(game));

        game.AdvanceUntil(() => game.CountOf(fish.id) > 0);
        // One fish caught must count once in the stock and once for the quest.
        Assert.Equal((1, 1), (game.CountOf(fish.id), game.QuestProgress));

        game.AdvanceUntil(() => game.IsQuestDone, seconds: 60);
    }

    [Fact]
    public void WithoutTheRodTheSeaIsEmpty()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        game.PutRaft(Shoal.Position.ToPlan());
        game.Advance(3);

        Assert.Empty(game.Entities<Fish>());
        Assert.False(HoldsRod(game));
        // Without the rod the fish is not offered as something the player can get, so nothing
        // should ask for it.
        Assert.DoesNotContain(Shoal.Spot.FishId, game.Get<ValuablesAPI>().GetAvailableValuables());
    }

    [Fact]
    public void AHeroOnFootDoesNotFish()
    {
        using var game = HeadlessGame.Start(WithRod);
        // The zone is brought to the hero, because he cannot walk out to sea.
        game.Entities<FishZone>()[0].GetComponent<FishZone>().view.SceneObject.Position = game.HeroPosition;
        var entries = game.Record<OnEntityTriggerEnterEvent>();
        game.Advance(1);

        // Shows that the hero really did enter the zone; without this, the missing rod would prove
        // nothing.
        Assert.Contains(entries, entry => entry.otherEntity.With<FishZone>());
        Assert.False(HoldsRod(game));
    }

    [Fact]
    public void AFullBackpackHooksNothingButTheZoneFillsUp()
    {
        using var game = HeadlessGame.Start(WithRod);
        // So much wood fills the backpack, which leaves no room for a fish.
        game.Give(ValuableIds.Wood, 10_000);
        game.Stepped += () => Assert.Empty(game.Entities<FishCatching>());
        game.PutRaft(Shoal.Position.ToPlan());
        // The toast marks the moment when the game refuses to fish for want of room; the time
        // after it lets the zone go on spawning.
        game.AdvanceUntil(() => game.Get<UIRoot>().ToastMessageView.SceneObject.IsActive);
        game.Advance(20);

        var zone = game.Entities<FishZone>()
            .Single(zone => zone.GetComponent<FishZone>().view.Center.ToPlan() == Shoal.Position.ToPlan());
        // The fish are children of their zone, so a full zone has as many children as its spawn
        // count.
        Assert.Equal(zone.GetComponent<FishZone>().spawnCount, zone.Count<ChildComponent>());
    }

    [Fact]
    public void SailingAwayLosesTheFishThenEmptiesTheZoneAndEndsTheFishing()
    {
        using var game = HeadlessGame.Start(WithRod);
        var ends = game.Record<OnFishingDeactivatedEvent>();
        var fish = Hook(game);
        game.PutRaft(OpenSea);
        game.Step(3);
        // The fish is lost within three steps, well before the rod is put away and the zone is
        // emptied.
        Assert.False(fish.HasComponent<FishCatching>());

        game.AdvanceUntil(() => !HoldsRod(game));
        Assert.Single(ends);
        Assert.Empty(game.Entities<Fish>());
        // The rod that lay in the hero's hands is back in its place on the raft.
        Assert.True(game.Raft.GetUpgrade<FishingUpgradeView>(RaftUpgradeIds.FishingRod)!.FishingRod.IsActive);
    }

    [Fact]
    public void SteppingAshoreEndsTheFishing()
    {
        using var game = HeadlessGame.Start(WithRod);
        game.Board();
        // The place is noted before Hook sails off, so that the raft can return to where land is
        // near.
        var offshore = game.Raft.SceneObject.Position.ToPlan();
        Hook(game);
        game.PutRaft(offshore);
        game.Steer(Vector2.UnitY);
        // The wait stops as soon as either thing happens, and both are then required, so going
        // ashore and the end of fishing must fall in the same step.
        game.AdvanceUntil(() => !game.IsAboard || !game.World.IsModuleActive<FishingModule>());

        Assert.False(game.IsAboard);
        Assert.False(game.World.IsModuleActive<FishingModule>());
        var circle = game.Raft.Fishing.Radius;
        // The fishing circle fades out instead of vanishing: it is still visible right after
        // landing and must reach zero by the time the raft's view is switched off.
        Assert.True(circle.Opacity > 0);
        game.AdvanceUntil(() => !game.Raft.View.IsActive);
        Assert.Equal(0, circle.Opacity);
    }

    [Fact]
    public void StoppingDropsTheCatchUnderWay()
    {
        using var game = HeadlessGame.Start(WithRod);
        var fish = Hook(game);
        game.World.DeactivateModule<FishingModule>();

        // No step is taken after the module stops, so the catch must be dropped during
        // deactivation itself.
        Assert.False(fish.HasComponent<FishCatching>());
        Assert.False(fish.GetComponent<Fish>().view.CatchingUI.IsActive);
    }

    [Fact]
    public void TheRodIsPutAwayWhenTheIslandsGoWhileFishing()
    {
        using var game = HeadlessGame.Start(WithRod);
        Hook(game);
        // The player and the islands go while a catch is under way, so the cleanup cannot count on
        // a normal end of fishing.
        game.World.DeactivateModule<PlayerModule>();
        game.World.DestroyModule<MainModeModule>();
        game.Advance(1);

        Assert.False(HoldsRod(game));
        Assert.False(game.World.OneData<FishingData>().isSectorActive);
        Assert.Empty(game.Entities<Fish>());
    }

    [Fact]
    public void AFishFleesFromTheRaftAndCalmsDownAtADistance()
    {
        using var game = HeadlessGame.Start(WithRod);
        // A full backpack keeps the fish from being hooked, so it is free to flee.
        game.Give(ValuableIds.Wood, 10_000);
        game.PutRaft(Shoal.Position.ToPlan());
        game.Advance(2);
        var fish = game.Entities<Fish>()[0];
        // One unit away is close enough to frighten the fish, which must react within 0.2 seconds.
        var raft = fish.Position.ToPlan() + Vector2.UnitX;
        game.PutRaft(raft);
        game.AdvanceUntil(fish.HasComponent<FishRunaway>, seconds: 0.2f);

        var calm = game.World.OneData<FishesData>().config.runawayStopDistance;
        game.AdvanceUntil(() => Vector2.Distance(fish.Position.ToPlan(), raft) > calm, seconds: 3);
        // The fish has just passed the stop distance; one more step lets the game take the flight
        // off it.
        game.Step();
        Assert.False(fish.HasComponent<FishRunaway>());
    }

    [Fact]
    public void PointingAtFishWhereThereIsNoRaftFinishesAtOnce()
    {
        using var game = HeadlessGame.Start(WithRod);
        // Makes sure that the fish counts as available, so that the missing raft is what ends the
        // pointing below.
        Assert.Contains(Shoal.Spot.FishId, game.Get<ValuablesAPI>().GetAvailableValuables());
        game.EnterDungeon(DungeonVisits.Arena("@..B.T"));

        var isFinished = false;
        game.Get<ProductionsPointerService>()
            .FindAndPointOnNearestProduction(Shoal.Spot.FishId, () => isFinished = true);
        // No time is advanced, so the callback must run inside the call; a caller waiting for it
        // would otherwise hang.
        Assert.True(isFinished);
    }

    /// <summary>
    /// Each row gives a place for the raft and the sardine water that should be chosen from there.
    /// </summary>
    [Theory]
    [InlineData(-42, -9, 21, -33)]
    [InlineData(50, -5, 55, -7)]
    public void PointingAtAFishLeadsAshoreToTheRaftAndAboardToTheNearestWaterOfThatFish(
        float fromX,
        float fromZ,
        float shoalX,
        float shoalZ
    )
    {
        using var game = HeadlessGame.Start(WithRod);
        var pointers = game.Get<ProductionsPointerService>();
        var hasEnded = false;

        pointers.FindAndPointOnNearestProduction(ValuableIds.Sardine, () => hasEnded = true);
        game.Advance(0.5f);
        // The hero is still on foot, so he is shown the way to the raft first and not to the fish.
        Assert.Same(game.Get<RaftAPI>().RaftView.SceneObject, PointingTests.FollowedByCamera(game));
        game.AdvanceUntil(() => hasEnded);

        game.PutRaft(new Vector2(fromX, fromZ));
        // Cleared before the second call, or the last wait would end at once on the first result.
        hasEnded = false;
        pointers.FindAndPointOnNearestProduction(ValuableIds.Sardine, () => hasEnded = true);
        game.Advance(0.5f);
        var shown = PointingTests.FollowedByCamera(game)!;
        // The camera target must lie within one unit of the expected water.
        Assert.True(Vector2.Distance(new(shoalX, shoalZ), shown.Position.ToPlan()) < 1, $"{shown.Position}");
        Assert.Contains(
            ValuableIds.Sardine,
            shown.Get<FishZoneView>()!.entityProvider.entity.GetComponent<FishZone>().valuablesId
        );
        game.AdvanceUntil(() => hasEnded);
    }

    /// <summary>
    /// Waits for the game to hook a fish by itself once the raft rests over the shoal, and returns
    /// the one being caught.
    /// </summary>
    private static Entity Hook(HeadlessGame game)
    {
        game.PutRaft(Shoal.Position.ToPlan());
        game.AdvanceUntil(() => game.Entities<FishCatching>().Count > 0);
        return game.Entities<FishCatching>()[0];
    }

    /// <summary>
    /// Looks at the parts of the hero's model, not at the rod on the raft, which is a separate
    /// object.
    /// </summary>
    private static bool HoldsRod(HeadlessGame game) =>
        game
            .HeroView.SceneObject.FindAllInChildren<PlayerViewPart>()
            .Any(part => part.Id == RaftUpgradeIds.FishingRod && part.SceneObject.IsActive);
}
