/*
 * Checks raft upgrades from bill to fitted part: paying at the central pier, saving and restoring,
 * and finishing. Pour does the paying by placing the hero at the station, and the other helpers
 * read the result from the config, the pier's panel, the open bills and the raft's views. Each
 * test starts its own game, because the starting quest, save or building site differs. Restarts
 * and prepared saves show that progress outlives a session.
 */
using Velmora.Content.Ids;
using Velmora.Game.UI.Joystick;
using Velmora.Game.UI.Prices;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.MainMode.Buildings.CentralPier.Station;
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
        Assert.Equal($"{price - 4}", Panel(game).PriceText.Text);
        Assert.False(game.IsQuestDone);

        // The full price is given although 4 are already paid, so the station takes price - 4 and
        // exactly 4 must be left with the hero.
        Pour(game, valuable, price);
        Assert.Equal(4, game.CountOf(valuable));
        Assert.True(game.IsQuestDone);
        Assert.False(Panel(game).SceneObject.IsActive);
        // Payment completes the quest at once, but control is withheld for a while; the part is
        // checked once the joystick is back.
        Assert.False(game.Get<JoystickController>().IsEnabled);

        game.AdvanceUntil(() => game.Get<JoystickController>().IsEnabled);
        Assert.True(IsFitted(game, Rod));

        game.Restart();
        Assert.True(IsFitted(game, Rod));
        Assert.False(IsFitted(game, RaftUpgradeIds.Sail));
    }

    /// <summary>
    /// Covers nothing saved, a current upgrade without progress, progress on a different upgrade,
    /// progress far beyond the price, and an upgrade already listed as owned. The last two count as
    /// done.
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
        // An unfinished quest must have its own bill and no other, even when the save names the
        // sail as current; otherwise the player could not complete it.
        Assert.Equal(isDone ? [] : [Rod], OpenBills(game));
    }

    [Fact]
    public void AHalfPaidUpgradeWaitsForThePierToBeBuilt()
    {
        var save = new RaftUpgradesSaveData { currentUpgrade = Rod, progress = 2 };
        using var game = HeadlessGame.Start(
            new GameSetup().WithSite(BuildingIds.CentralPier).WithSave(RaftUpgradeSaveService.SaveKey, save)
        );
        game.Advance(1);
        // The save holds a started upgrade, but with the pier still a building site there is no
        // place to pay, so no bill may open yet.
        Assert.Empty(OpenBills(game));

        game.PayForBuilding(BuildingIds.CentralPier);
        game.Advance(1);

        // The 2 units paid before the pier existed are still taken off the price.
        Assert.Equal($"{PriceOf(game, Rod).valuableCount - 2}", Panel(game).PriceText.Text);
        Assert.True(game.Raft.View.IsActiveInHierarchy);
    }

    [Fact]
    public void AnUpgradeFinishedAtSeaLeavesTheRaftWhereItIsAndInSight()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithRaft());
        game.Board();
        var place = game.HeroPosition;

        // Finishing directly, without the pier, must not fetch the raft or its passenger away; the
        // seven seconds give any such move time to show.
        game.Get<RaftUpgradeService>().FinishUpgrade(RaftUpgradeIds.Sail);
        game.Advance(7);

        Assert.Equal(place, game.HeroPosition);
        Assert.True(IsFitted(game, RaftUpgradeIds.Sail));
        Assert.True(game.Raft.View.IsActive);
    }

    /// <summary>
    /// Gives the hero the goods and leaves him in the station for three seconds, during which they
    /// are paid in. The station takes no more than is still owed, so a surplus stays with him.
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
    /// Single throws unless exactly one raft part of the pier exists, so the pier must be built
    /// before this is called.
    /// </summary>
    private static UICraftView Panel(HeadlessGame game) =>
        game.Entities<CentralPierRaftPart>().Single().GetComponent<CentralPierRaftPart>().upgradeView.CraftView;

    private static IEnumerable<string> OpenBills(HeadlessGame game) =>
        game.Entities<CentralPierRaftUpgrade>().Select(bill => bill.GetComponent<CentralPierRaftUpgrade>().upgradeId);

    /// <summary>
    /// A view exists on the raft even for an upgrade not yet bought, so being fitted is told by
    /// whether it is active.
    /// </summary>
    private static bool IsFitted(HeadlessGame game, string id) =>
        game.Raft.GetUpgrade<RaftUpgradeView>(id)!.SceneObject.IsActive;
}
