/*
 * Parks the payout as a callback in PendingAdsPurchaseData and shows the advert. AdsPurchaseSystem
 * invokes the callback when the reward event carries this advert's id.
 */
using System.Globalization;
using Velmora.Game.Advertising.Rewarded;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Data;

namespace Velmora.Game.IAP.Purchasing.Service;

/// <summary>Sells for a watched rewarded advert; the purchase completes when its reward arrives.</summary>
public sealed class AdsPurchaseService(DataWorld world) : BasePurchaseService<AdsPurchaseMethod>(world)
{
    /// <summary>
    /// AdsPurchaseSystem compares this id to ignore adverts shown for other reasons.
    /// </summary>
    public const string AdId = "purchasing-ad";
    public const string Placement = "shop";

    public override void InitiatePurchase(Entity productEntity)
    {
        var rewarded = World.GetAPI<RewardedAPI, RewardedModule>();
        if (rewarded is null || !rewarded.IsAdAvailable())
        {
            Log.Info($"[Purchasing] No advert is ready to pay for '{NameOf(productEntity)}'");
            return;
        }

        // Stored before the advert is shown, since a reward that finds no pending data is ignored.
        World.CreateOneData(
            new PendingAdsPurchaseData
            {
                completePurchaseCallback = () =>
                {
                    // Removed before paying, so a repeated reward event finds nothing to pay
                    // again.
                    World.RemoveOneData<PendingAdsPurchaseData>();
                    if (productEntity.IsAlive())
                        MakePayoutAndComplete(productEntity);
                },
            }
        );
        rewarded.ShowAd(AdId, Placement, productEntity.Id.ToString(CultureInfo.InvariantCulture));
    }
}
