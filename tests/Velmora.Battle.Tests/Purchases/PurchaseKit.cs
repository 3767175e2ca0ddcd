using System.Text.Json;
using Platform.Audio;
using Platform.Input;
using Platform.Storage;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing;

namespace Velmora.Tests.Purchases;

/// <summary>Products of the catalogue, their purchase, and what the test store keeps.</summary>
internal static class PurchaseKit
{
    public const string GoldPack = "gold_pack_small";
    public const string GemPack = "gems_pack_small";
    public const string HugeGemPack = "gems_pack_huge";
    public const string GoldForGems = "gold_for_gems";
    public const string GoldForAdvert = "gold_for_advert";
    public const string NoAds = "no_ads_offer";

    /// <summary>
    /// Tests that seed the store's ledger write this same key as a literal, so a change here has to
    /// be made there too.
    /// </summary>
    private const string LedgerKey = "standIns.store";

    extension(HeadlessGame game)
    {
        public PurchasingAPI Purchasing => game.World.GetAPI<PurchasingAPI, PurchasingModule>();

        public Entity Product(string innerId)
        {
            var product = game.World.FindEntityByKey<IAPProduct, string>(innerId);
            // Stops a test with a mistyped or missing id here, before it reads components from an
            // entity that doesn't exist.
            Assert.True(product.IsAlive(), $"The catalogue has no '{innerId}'");
            return product;
        }

        // Only starts the purchase; the caller still has to step the game, answer the store's
        // dialog or watch the advert.
        public void Buy(string innerId) => game.Purchasing.InitiatePurchase(game.Product(innerId));

        public List<string> History => [.. game.Purchasing.GetPurchaseHistory().Select(bought => bought.productId)];

        /// <summary>The products of the store's purchases that the game has not confirmed.</summary>
        public List<string> Unconfirmed
        {
            get
            {
                var ledger = Preferences.GetString(LedgerKey);
                // No ledger means no purchases, and JsonDocument.Parse would throw on an empty
                // text.
                if (string.IsNullOrEmpty(ledger))
                    return [];

                using var document = JsonDocument.Parse(ledger);
                // A ledger with "Unconfirmed": { "test-1": "gold_pack_small" } yields
                // ["gold_pack_small"]: the purchase ids are dropped. The list is filled before the
                // document is disposed.
                return
                [
                    .. document
                        .RootElement.GetProperty("Unconfirmed")
                        .EnumerateObject()
                        .Select(entry => entry.Value.GetString()!),
                ];
            }
        }

        /// <summary>Time runs, the sound plays and input reaches the game.</summary>
        public void AssertNothingHeld()
        {
            Assert.Equal(1, Time.Scale);
            Assert.False(InputDevices.AreMuted);
            Assert.All(
                ["Sound", "Music"],
                group => Assert.True(AudioMixer.Main.GetVolume(group) > AudioMixer.SilentDecibels)
            );
        }
    }

    extension(Entity product)
    {
        // A valuable that the payout doesn't list counts as 0, but the product must have a
        // ValuablesPayout component.
        public int Grants(string valuableId) =>
            product.GetComponent<ValuablesPayout>().valuables.GetValueOrDefault(valuableId);
    }
}
