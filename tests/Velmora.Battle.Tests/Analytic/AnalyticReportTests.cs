/*
 * Checks which game events become analytics reports and attribution tokens, and in what order. The
 * first test plays a whole session of quests, a video and purchases; the others raise single
 * events or play videos to pin down one milestone rule each. Tokens sent at launch are already in
 * the list, so tests either expect them or skip a count taken beforehand.
 */
using Velmora.Content.Ids;
using Velmora.Content.StandIns;
using Velmora.Game.Advertising.Rewarded;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.MainMode.Quests.Events;
using Velmora.MainMode.ToolsFeature.Events;
using Velmora.Playtest.Bot;
using Velmora.Tests.Purchases;
using static Velmora.Tests.Advertising.AutoInterstitialTests;

namespace Velmora.Tests.Analytic;

public sealed class AnalyticReportTests
{
    [Fact]
    public void FirstQuestsVideosAndPurchasesAreReportedInFunnelOrder()
    {
        using var game = HeadlessGame.Start();
        var player = new Playtester(game);

        player.PlayQuests(15);
        game.Get<RewardedAPI>().ShowAd("test-ad", "vein", "wood");
        game.WatchAdvert();
        for (var purchase = 0; purchase < 2; purchase++)
        {
            game.Buy(PurchaseKit.GemPack);
            game.Answer(StandInButtons.ConfirmPurchase);
            game.Advance(1);
        }
        // The new launch must add its launch token but no funnel step and no repeated purchase
        // report.
        game.Restart();

        var funnel = game
            .AnalyticsEvents.Where(sent => sent.name == "funnel" && sent.parameters.Contains("playtime"))
            .Select(sent => sent.parameters.Split('"')[3] + "/" + sent.parameters.Split('"')[5])
            .ToList();
        Assert.Equal(
            ["01_pre_game/001_loading_screen", "01_pre_game/002_control", "02_tutorial/001_move"],
            funnel[..3]
        );
        Assert.Equal(["02_tutorial/002_get_axe", "02_tutorial/003_Quest01_close"], funnel[3..5]);
        // Quests 2 to 15 give two substeps each, numbered without a break from
        // 001_Quest02_complete to 028_Quest15_close.
        Assert.Equal(
            Enumerable
                .Range(2, 14)
                .SelectMany(quest => new[] { $"Quest{quest:D2}_complete", $"Quest{quest:D2}_close" })
                .Select((substep, index) => $"03_quests/{index + 1:D3}_{substep}"),
            funnel[5..]
        );

        var reports = game
            .AnalyticsEvents.Where(sent => sent.name is not ("funnel" or "EnterGame"))
            .Select(sent => $"{sent.name} {sent.parameters}")
            .ToList();
        Assert.Contains(
            """games.firstpurchase {"game_day":"0","name":"gems_pack_small","placement":"Shop","user_level":"1"}""",
            reports
        );
        // The first purchase sends three reports, so skipping the first-purchase one leaves its
        // ordinary pair; the second purchase sends just that pair.
        Assert.Equal(
            ["""games.purchase {"gems_pack_small":{}}""", "tracking.purchase {}"],
            reports.Where(sent => sent.Contains("purchase")).Skip(1).Take(2)
        );
        Assert.Equal(["games.purchase", "tracking.purchase"], reports[^2..].Select(sent => sent.Split(' ')[0]));
        Assert.Single(reports, sent => sent.StartsWith("games.firstpurchase"));
        Assert.Equal(
            ["q3tzmd", "m2wz8c", "t4fy7j", "r2kw9n", "v7bx3t", "g9vn3x", "g9vn3x", "q3tzmd"],
            game.AttributionTokens
        );
    }

    /// <summary>
    /// Reaching level 2 from 1 counts once even if announced twice, while a launch that begins at
    /// level 2 does not count it again. The two leading tokens come from the start and the restart.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 2, 3 }, new[] { "m2wz8c" })]
    [InlineData(2, new int[0], new string[0])]
    [InlineData(2, new[] { 2, 3 }, new string[0])]
    [InlineData(9, new[] { 10, 10 }, new[] { "h7kq2v" })]
    public void BackpackMilestoneCountsOnlyAboveTheLevelTheLaunchBeganWith(int saved, int[] levels, string[] tokens)
    {
        using var game = HeadlessGame.Start(new GameSetup().WithTools((ToolIds.Backpack, saved)));
        game.Restart();

        foreach (var level in levels)
            game.World.RiseEvent(new OnBackpackCapacityChangedEvent(10 * level, level));

        Assert.Equal(["q3tzmd", "q3tzmd", .. tokens], game.AttributionTokens);
    }

    /// <summary>
    /// Only the digits of the id matter, so "Quest1a5" counts as 15. An id without digits, or with
    /// a number too large for an int, gives no token and must not throw.
    /// </summary>
    [Theory]
    [InlineData("Quest15", "t4fy7j")]
    [InlineData("Quest38", "w3hq6b")]
    [InlineData("Quest62", "c8xm2k")]
    [InlineData("Quest80", "z6tj4q")]
    [InlineData("Quest1a5", "t4fy7j")]
    [InlineData("Quest16", null)]
    [InlineData("Quest99999999999", null)]
    [InlineData("Quest", null)]
    public void MilestoneQuestsAreTokensWhateverElseTheirIdHolds(string questId, string? token)
    {
        using var game = HeadlessGame.Start();
        var before = game.AttributionTokens.Count;

        game.World.RiseEvent(new OnQuestCompletedEvent(default, questId));

        Assert.Equal(token is null ? [] : [token], game.AttributionTokens.Skip(before));
    }

    [Fact]
    public void WatchedVideosMarkTheFirstThirdAndFifth()
    {
        using var game = HeadlessGame.Start();
        var before = game.AttributionTokens.Count;

        for (var video = 0; video < 6; video++)
        {
            game.Get<RewardedAPI>().ShowAd("test-ad", "vein", "wood");
            game.WatchAdvert();
        }

        // Every video sends r2kw9n; the first, third and fifth add one more token after it, which
        // makes nine tokens for six videos.
        Assert.Equal(
            ["r2kw9n", "v7bx3t", "r2kw9n", "r2kw9n", "j4cz8p", "r2kw9n", "r2kw9n", "x9qd2f", "r2kw9n"],
            game.AttributionTokens.Skip(before)
        );
        Assert.Equal(6, game.Setup.Storage.Values.Integers["reward.ad.counter"]);
    }

    [Fact]
    public void NoAdsOfferIsReportedOncePerPurchase()
    {
        using var game = HeadlessGame.Start();
        var offer = Product(game, "no_ads_offer");

        game.World.RiseEvent(new OnPurchaseCompletedEvent(offer));
        game.World.RiseEvent(new OnPurchaseCompletedEvent(Product(game, "gems_pack_small")));
        // Being marked as bought must not silence the report: each of the two offer events gives
        // one, and the gem pack between them gives none.
        offer.GetComponent<IAPProduct>().isAlreadyBought = true;
        game.World.RiseEvent(new OnPurchaseCompletedEvent(offer));

        Assert.Equal(
            Enumerable.Repeat("""{"currentQuestId":"Quest01","offerId":"noAdsOffer"}""", 2),
            game.AnalyticsEvents.Where(sent => sent.name == "OfferPurchased").Select(sent => sent.parameters)
        );
    }
}
