/*
 * Checks that the player can afford the price, debits the gems, then runs the shared payout. A
 * refusal at any check only logs and leaves both gems and product untouched.
 */
using Velmora.Game.IAP.Components;
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.Game.ValuablesFeature.Service;

namespace Velmora.Game.IAP.Purchasing.Service;

/// <summary>Sells for gems, which are charged before the payout.</summary>
public sealed class HardCurrencyPurchaseService(DataWorld world)
    : BasePurchaseService<HardCurrencyPurchaseMethod>(world)
{
    public override void InitiatePurchase(Entity productEntity)
    {
        var price = productEntity.GetComponent<HardCurrencyPurchaseMethod>().price;
        // A negative price would pass the balance check below, so it is refused first.
        if (price < 0)
        {
            Log.Error($"[Purchasing] '{NameOf(productEntity)}' has a price of {price} gems and cannot be sold");
            return;
        }

        if (!World.TryGetPlayer(out var player) || GemsAvailable(player) < price)
        {
            Log.Info($"[Purchasing] The hero cannot pay {price} gems for '{NameOf(productEntity)}'");
            return;
        }

        // A price of zero needs no debit and goes straight to the payout.
        if (price > 0)
        {
            World
                .GetModule<ValuablesModule>()
                .Require<ValuablesDebitService>()
                .DebitValuables(player, new PriceInfo(ValuablesAPI.GemsId, price));
        }

        MakePayoutAndComplete(productEntity);
    }

    // Debits that the valuables module has not applied yet are spent already.
    private static long GemsAvailable(Entity player)
    {
        // A player without a collector owns nothing, so only a free product can still be bought.
        if (!player.With<ValuablesCollector>())
            return 0;

        long available = player.GetComponent<ValuablesCollector>().CountOf(ValuablesAPI.GemsId);
        if (!player.HasComponent<ChangeValuableCountRequest>())
            return available;

        foreach (var request in player.GetAll<ChangeValuableCountRequest>())
        {
            // Waiting gains are not counted until they are applied. With 100 gems held and
            // requests of -30 and +50 waiting, 70 are available, so a price of 80 is refused.
            if (request.valuableId == ValuablesAPI.GemsId && request.valuableCountDelta < 0)
                available += request.valuableCountDelta;
        }

        return available;
    }
}
