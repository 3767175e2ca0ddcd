/*
 * Checks that the purchase history outlives a relaunch and recovers from a save that can't be
 * read. One test buys by gems, store and advert, restarts the game and compares the history with a
 * snapshot and with the saved JSON. The other starts from broken text and looks for it under a
 * separate key.
 */
using System.Text.Json;
using Platform.Storage;
using Velmora.Content.Ids;
using Velmora.Content.StandIns;
using Velmora.Game.Common.Save;
using Velmora.Game.IAP.Purchasing.Systems;
using static Velmora.Tests.Purchases.PurchaseKit;

namespace Velmora.Tests.Purchases;

public sealed class PurchaseHistoryTests
{
    [Fact]
    public void HistoryOfEveryKindOfPurchaseSurvivesARelaunchOldestFirst()
    {
        using var game = HeadlessGame.Start();
        game.Give(ValuableIds.Gems, 100);
        game.Buy(GoldForGems);
        // The gap between the first two purchases is what the time check below measures; its upper
        // limit of 100 leaves ten seconds for the purchases themselves.
        game.Advance(90);
        game.Buy(GoldPack);
        game.Answer(StandInButtons.ConfirmPurchase);
        game.Buy(GoldForAdvert);
        game.WatchAdvert();
        // ToList takes the entries out before the restart, so the later comparison is with the old
        // run's values, purchase times included.
        var before = game.Purchasing.GetPurchaseHistory().ToList();

        game.Restart();

        Assert.Equal([GoldForGems, GoldPack, GoldForAdvert], game.History);
        Assert.Equal(before, game.Purchasing.GetPurchaseHistory());
        var times = before.ConvertAll(bought => bought.purchaseTime);
        Assert.Equal(times.Order(), times);
        Assert.InRange((times[1] - times[0]).TotalSeconds, 90, 100);
        using var saved = JsonDocument.Parse(Preferences.GetString(PurchaseHistorySystem.SaveKey));
        Assert.Equal(
            [GoldForGems, GoldPack, GoldForAdvert],
            saved
                .RootElement.GetProperty("history")
                .EnumerateArray()
                .Select(entry => entry.GetProperty("productId").GetString())
        );
    }

    [Fact]
    public void DamagedHistoryIsSetAsideAndTheNextPurchaseStartsANewOne()
    {
        using var game = HeadlessGame.Start(new GameSetup().WithSave(PurchaseHistorySystem.SaveKey, "{ broken"));
        // TakeErrors must hold exactly one error, and its message has to name the damaged save
        // key.
        Assert.Contains(PurchaseHistorySystem.SaveKey, Assert.Single(game.TakeErrors()).Message);
        game.Give(ValuableIds.Gems, 100);
        game.Buy(GoldForGems);

        Assert.Equal([GoldForGems], game.History);
        // The unreadable text is kept unchanged under the key with the corrupt suffix, while the
        // new history takes over the usual key.
        Assert.Equal("{ broken", game.Get<SaveAPI>().Load(PurchaseHistorySystem.SaveKey + SaveService.CorruptSuffix));
    }
}
