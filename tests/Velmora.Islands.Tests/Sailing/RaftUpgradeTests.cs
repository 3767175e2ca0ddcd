/*
 * Checks how raft upgrades are paid for at the central pier, restored from saves and shown on the
 * raft. The payment tests go through Pour and read the price panel, while others call
 * FinishUpgrade directly to reach the showing of the new part without a bill. An upgrade counts as
 * fitted when its object on the raft is active, which is what IsFitted reads.
 */
using Platform.Cameras;
using Platform.UI;
using Velmora.Content.Ids;
using Velmora.Game.Cameras.View;
using Velmora.Game.UI.Joystick;
using Velmora.Game.UI.Prices;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.MainMode.Buildings.CentralPier.Station;
using Velmora.MainMode.PointingFeature;
using Velmora.MainMode.PointingFeature.Settings;
using Velmora.MainMode.Raft.Configs;
using Velmora.MainMode.Raft.Upgrades;

namespace Velmora.Tests.Sailing;

public sealed class RaftUpgradeTests
{
    private const int RodQuest = 30;
    private const string Rod = RaftUpgradeIds.FishingRod;

    [Fact]
    public void TheQuestsUpgradeIsPaidAcrossARestartAndStaysOnTheRaft()
    {
        using var game = HeadlessGame.Start(new GameSetup().BeforeQuest(RodQuest));
        game.ClickQuest();
        var (valuable, price) = PriceOf(game, Rod);
        Pour(game, valuable, 4);

        game.Restart();
        game.Building(BuildingIds.CentralPier);
        // The 4 already poured must still be taken off after the restart.
        Assert.Equal($"{price - 4}", Panel(game).PriceText.Text);
        Assert.False(game.IsQuestDone);

        // The price is red until he holds what is left to pay.
        var panel = Panel(game);
        Assert.Equal(panel.UnpayableInk, panel.PriceText.Color);
        // With 4 paid, price - 4 is left. This gives one less than that, so the price stays red
        // until the next single item completes it.
        game.Give(valuable, price - 5);
        Assert.Equal(panel.UnpayableInk, panel.PriceText.Color);
        game.Give(valuable, 1);
        Assert.Equal(panel.PriceText.Style.Color, panel.PriceText.Color);

        // He already holds the price - 4 that is due, so 4 more leaves exactly 4 over: the pier
        // must take no more than the bill.
        Pour(game, valuable, 4);
        Assert.Equal(4, game.CountOf(valuable));
        Assert.True(game.IsQuestDone);
        Assert.False(Panel(game).SceneObject.IsActive);
        // Control is off while the new part is being shown and comes back afterwards.
        Assert.False(game.Get<JoystickController>().IsEnabled);

        game.AdvanceUntil(() => game.Get<JoystickController>().IsEnabled);
        Assert.True(IsFitted(game, Rod));

        game.Restart();
        Assert.True(IsFitted(game, Rod));
        Assert.False(IsFitted(game, RaftUpgradeIds.Sail));
    }

    /// <summary>
    /// Saves for a game standing at the rod quest: empty, begun without progress, another upgrade
    /// begun, paid beyond the price, and already finished. The last two must complete the quest;
    /// the others must leave the rod's bill open, and no other.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"current":"fishingRod"}""", false)]
    [InlineData("""{"current":"sail","progress":3}""", false)]
    [InlineData("""{"current":"fishingRod","progress":99999}""", true)]
    [InlineData("""{"upgrades":["fishingRod"]}""", true)]
    public void ARestoredQuestIsEitherDoneOrHasItsBill(string save, bool isDone)
    {
        var setup = new GameSetup().AtQuest(RodQuest).WithSave(RaftUpgradeSaveService.SaveKey, save);
        using var game = HeadlessGame.Start(setup);
        game.Building(BuildingIds.CentralPier);

        Assert.Equal(isDone, game.IsQuestDone);
        Assert.Equal(isDone, game.RaftAPI.HasUpgrade(Rod));
        Assert.Equal(isDone ? [] : [Rod], OpenBills(game));
    }

    [Fact]
    public void AHalfPaidUpgradeWaitsForThePierToBeBuilt()
    {
        // The pier is only a building site here, so the saved progress has no place to show its
        // bill yet.
        var save = new RaftUpgradesSaveData { currentUpgrade = Rod, progress = 2 };
        using var game = HeadlessGame.Start(
            new GameSetup().WithSite(BuildingIds.CentralPier).WithSave(RaftUpgradeSaveService.SaveKey, save)
        );
        game.Advance(1);
        Assert.Empty(OpenBills(game));

        game.PayForBuilding(BuildingIds.CentralPier);
        game.Advance(1);

        // The 2 paid before the pier stood must still count once it is built.
        Assert.Equal($"{PriceOf(game, Rod).valuableCount - 2}", Panel(game).PriceText.Text);
        Assert.True(game.Raft.View.IsActiveInHierarchy);
    }

    [Fact]
    public void AnUpgradeFinishedAtSeaLeavesTheRaftWhereItIsAndInSight()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        game.Board();
        var place = game.HeroPosition;

        game.Get<RaftUpgradeService>().FinishUpgrade(RaftUpgradeIds.Sail);
        // Leaves time for a showing of the new part, which must neither move the hero nor hide the
        // raft.
        game.Advance(7);

        Assert.Equal(place, game.HeroPosition);
        Assert.True(IsFitted(game, RaftUpgradeIds.Sail));
        Assert.True(game.Raft.View.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATourAndTheShowingOfANewPartTakeTurnsAndSteeringWaitsForBoth(bool isTourFirst)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        var (target, hero) = (new SceneObject("Target", new Vector3(30, 0.7f, 30)).Spawn(), game.Hero.Transform);
        var part = game.Raft.GetUpgrade<RaftUpgradeView>(RaftUpgradeIds.Sail)!.SceneObject;
        var (joystick, hasTourEnded, began) = (game.Get<JoystickController>(), false, game.Seconds);
        Action tour = () =>
            game.World.GetAPI<PointingAPI, PointingModule>().PointTarget(target, () => hasTourEnded = true);
        Action reveal = () => game.Get<RaftUpgradeService>().FinishUpgrade(RaftUpgradeIds.Sail);
        var (show, pointing) = (
            game.Get<MainMode.Buildings.CentralPier.Station.RaftUpgradeSettings>(),
            game.Get<PointingSettings>()
        );
        // The part's showing takes a camera move and a pause twice over; the tour takes the way
        // out, a pause and the way back. Run one after the other, they last the sum of both.
        var bothSeconds =
            2 * (show.CameraTransitionDuration + show.PauseDuration)
            + pointing.CameraMovingToPointerDuration
            + pointing.CameraDelayOverPointerDuration
            + pointing.CameraReturningDuration;
        List<SceneObject?> followed = [hero];
        // Looks at the camera after each step but notes its target only when that changes, so the
        // list holds the order of targets and not their duration.
        game.Stepped += () =>
        {
            if (Followed(game) is var now && now != followed.LastOrDefault())
                followed.Add(now);
        };

        (isTourFirst ? tour : reveal)();
        game.Advance(0.5f);
        (isTourFirst ? reveal : tour)();
        game.AdvanceUntil(() => joystick.IsEnabled, seconds: 15);

        Assert.True(hasTourEnded);
        Assert.True(part.IsActive);
        // The hero between the two targets shows that the first showing had returned to him before
        // the second began, although the second was asked for after half a second.
        Assert.Equal(isTourFirst ? [hero, target, hero, part, hero] : [hero, part, hero, target, hero], followed);
        // Less than the sum would mean that the two overlapped. The upper bound leaves half a
        // second for the handover.
        Assert.InRange(game.Seconds - began, bothSeconds, bothSeconds + 0.5);
        Assert.True(UserInterface.IsGamePointerOn);
    }

    /// <summary>
    /// Single throws unless exactly one virtual camera is running.
    /// </summary>
    private static SceneObject? Followed(HeadlessGame game) =>
        game.Get<CameraStack>()
            .SceneObject.FindAllInChildren<VirtualCamera>()
            .Single(camera => camera.IsRunning)
            .Follow;

    /// <summary>
    /// Hands over the items, puts the hero in the pier's station and waits 3 seconds for the
    /// payment to run. Whatever the bill does not need stays with him.
    /// </summary>
    private static void Pour(HeadlessGame game, string valuable, int count)
    {
        game.Give(valuable, count);
        game.PutHeroIn(BuildingIds.CentralPier, "Station");
        game.Advance(3);
    }

    private static PriceInfo PriceOf(HeadlessGame game, string id) =>
        game.World.OneData<RaftConfigData>().upgrades[id].price;

    /// <summary>
    /// Expects exactly one raft part of a central pier in the game, so the pier must exist before
    /// this is called.
    /// </summary>
    private static UICraftView Panel(HeadlessGame game) =>
        game.Entities<CentralPierRaftPart>().Single().GetComponent<CentralPierRaftPart>().upgradeView.CraftView;

    /// <summary>
    /// An open bill is an entity of its own, so an empty result means that nothing is waiting to be
    /// paid.
    /// </summary>
    private static IEnumerable<string> OpenBills(HeadlessGame game) =>
        game.Entities<CentralPierRaftUpgrade>().Select(bill => bill.GetComponent<CentralPierRaftUpgrade>().upgradeId);

    private static bool IsFitted(HeadlessGame game, string id) =>
        game.Raft.GetUpgrade<RaftUpgradeView>(id)!.SceneObject.IsActive;
}
