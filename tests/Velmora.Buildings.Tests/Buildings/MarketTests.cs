/*
 * Checks how the market turns goods into gold, at rates the tests write over its config. While
 * wood is the only kind the hero has had, standing in the sell area sells it in batches without a
 * screen; another kind brings the screen with its rows, sliders and Sell All. StartWith builds the
 * market and gives the goods, Visit makes a fresh entry into the area, and Screen and Rows read
 * the result.
 */
using Platform.Input;
using Velmora.Content.Ids;
using Velmora.MainMode.Buildings.Market.Events;
using Velmora.MainMode.Buildings.Market.View;
using static Velmora.Content.Ids.ValuableIds;

namespace Velmora.Tests.Buildings;

public sealed class MarketTests
{
    /// <summary>
    /// Three wood bring 2 gold and three stone bring 7. Planks have no rate, so they cannot be sold
    /// and get no row.
    /// </summary>
    private const string Rates = """
        { "startValuable": "wood", "trade": { "wood": { "sell": 3, "gold": 2 }, "stone": { "sell": 3, "gold": 7 } } }
        """;

    private static GameSetup Setup =>
        new() { Content = assets => assets.TextOverrides["Buildings/MarketConfig"] = Rates };

    [Fact]
    public void SimpleMarketBuysWholeBatchesAndPaysForEachEvenIfTheGameIsClosed()
    {
        using var game = StartWith((Wood, 10));
        game.LeaveBuildings();
        game.PutHero(game.Building(BuildingIds.Market).Transform.FindChild("SellArea")!.Position);
        // Stops at the first batch, which must be paid in full by then: 10 wood become 7 and 2
        // gold. The 7 left make two more batches, so 6 are sold for 4 gold and 1 stays.
        game.AdvanceUntil(() => game.CountOf(Wood) < 10);
        game.Restart();
        Assert.Equal((7, 2), (game.CountOf(Wood), game.CountOf(Gold)));

        var sales = game.Record<OnValuableSoldEvent>();
        Visit(game);
        game.Advance(2);

        Assert.Equal((1, 6), (game.CountOf(Wood), game.CountOf(Gold)));
        Assert.Equal(6, sales.Sum(sale => sale.amount));
        Assert.False(Screen(game).IsShown);
    }

    [Fact]
    public void HeroWhoFinishesTheMarketKeepsHisWoodUntilHeComesToSell()
    {
        using var game = HeadlessGame.Start(Setup.WithSite(BuildingIds.Market));
        game.Give(Wood, 6);

        game.PayForBuilding(BuildingIds.Market);
        game.Advance(2);
        Assert.Equal(6, game.CountOf(Wood));

        Visit(game);
        game.AdvanceUntil(() => game.CountOf(Wood) == 0);
    }

    [Fact]
    public void SecondKindOfGoodsExpandsTheMarketForGood()
    {
        // The stone is given and taken away at once: having had it is enough to expand the market.
        // The second pass of the loop sees the same after a restart.
        using var game = StartWith((Wood, 6), (Stone, 1), (Stone, -1));

        for (var start = 0; start < 2; start++, game.Restart())
        {
            Visit(game);

            Assert.Equal([Wood], Rows(game).Select(row => row.ValuableId));
            Assert.Equal(6, game.CountOf(Wood));
        }
    }

    [Fact]
    public void RowSellsTheChosenShareAtTheExactRate()
    {
        using var game = StartWith((Stone, 55), (Planks, 2));
        Visit(game);
        var row = Assert.Single(Rows(game));

        // The click on the slider picks half of 55, rounded down to 27, which brings 27 / 3 * 7 =
        // 63 gold. After the sale the slider is back at the full amount, now 28.
        game.Click(row.Slider);
        Assert.Equal(("27", "63"), (row.ValuableCount.Text, row.GoldCount.Text));
        game.Click(row.SellButton);
        game.Step();
        Assert.Equal((28, 63), (game.CountOf(Stone), game.CountOf(Gold)));
        Assert.Equal((28, 1f), (row.Amount, row.Slider.Value));

        // Leaves 3 stone, though the row was last set to 28. The sale must go by the stock, so it
        // adds 7 gold and the row goes away.
        game.Give(Stone, -25);
        game.Click(row.SellButton);
        game.Step();
        Assert.Equal((0, 70), (game.CountOf(Stone), game.CountOf(Gold)));
        Assert.Empty(Rows(game));
        Assert.True(Screen(game).NothingToSell.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SellAllAsksUntilThePlayerSaysNotTo(bool alwaysAccepts)
    {
        using var game = StartWith((Wood, 4), (Stone, 3), (Planks, 2));
        Visit(game);
        game.Click("SellAll");
        if (alwaysAccepts)
            game.Click("AlwaysAccept");
        game.Click("Confirm");
        game.Advance(1);
        // Sell All takes the fourth wood too: 4 wood are worth 2.67 gold and 3 stone 7, which pays
        // 9 in whole gold.
        Assert.Equal((0, 0, 2, 9), (game.CountOf(Wood), game.CountOf(Stone), game.CountOf(Planks), game.CountOf(Gold)));
        Assert.False(Screen(game).IsShown);

        game.Restart();
        game.Give(Stone, 3);
        Visit(game);
        game.Click("SellAll");
        game.Step();

        Assert.Equal(alwaysAccepts ? 0 : 3, game.CountOf(Stone));
        Assert.Equal(!alwaysAccepts, Screen(game).SellAllAcceptanceDialog.IsShown);
    }

    [Fact]
    public void ScreenOpensOnceForEachVisitAndTakesItsQuestionWithIt()
    {
        using var game = StartWith((Stone, 3));
        Visit(game);
        game.Press(Key.Escape);
        game.Advance(1);
        Assert.False(Screen(game).IsShown);

        Visit(game);
        Assert.Single(Rows(game));
        game.Click("SellAll");
        game.Advance(0.5f);
        game.Hold(Key.S, seconds: 0.6f);

        Assert.False(Screen(game).IsShown || Screen(game).SellAllAcceptanceDialog.IsShown);
        Assert.Equal(3, game.CountOf(Stone));
    }

    private static HeadlessGame StartWith(params (string Id, int Count)[] changes)
    {
        var game = HeadlessGame.Start(Setup.WithBuildings(BuildingIds.Market));
        game.Building(BuildingIds.Market);
        foreach (var (id, count) in changes)
            game.Give(id, count);
        return game;
    }

    /// <summary>
    /// Leaves first, because a hero who stays in the area after closing the screen does not count
    /// as a new visitor.
    /// </summary>
    private static void Visit(HeadlessGame game)
    {
        game.LeaveBuildings();
        game.PutHeroIn(BuildingIds.Market, "SellArea");
        game.Advance(0.5f);
    }

    private static UIMarketInteractionScreen Screen(HeadlessGame game) => game.Get<UIMarketInteractionScreen>();

    private static List<MarketValuableWidget> Rows(HeadlessGame game) =>
        Screen(game).ValuableWidgetPool.elements.FindAll(row => row.SceneObject.IsActiveInHierarchy);
}
