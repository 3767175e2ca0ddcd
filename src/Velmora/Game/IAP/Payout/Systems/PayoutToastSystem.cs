/*
 * Builds one toast from the payout components of a completed purchase. It reads what the product
 * declares, not what the player's counters gained, and listens to the event raised after the
 * payout signal.
 */
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.Game.UI.Modal;
using Velmora.Game.ValuablesFeature;

namespace Velmora.Game.IAP.Payout.Systems;

/// <summary>
/// Says in a toast what a purchase gave, wherever it was bought, since the counters change at once without a word.
/// </summary>
[EcsSystem(typeof(PayoutModule))]
public sealed class PayoutToastSystem : ISubscribeActivateSystem<OnPurchaseCompletedEvent>
{
    public const string PurchaseGotTerm = "Shop/purchase.got";

    private DataWorld _world = null!;

    public void HandleEvent(OnPurchaseCompletedEvent ev)
    {
        var product = ev.productEntity;
        List<string> got = [];
        if (product.With<ValuablesPayout>())
        {
            // A missing dictionary counts as empty, so it adds no text and does not throw.
            foreach (var (valuableId, count) in product.GetComponent<ValuablesPayout>().valuables ?? [])
                got.Add(Yield(valuableId, count));
        }
        if (product.With<HardCurrencyPayout>())
            got.Add(Yield(ValuablesAPI.GemsId, product.GetComponent<HardCurrencyPayout>().count));
        // A product that only switches adverts off yields no entries, and an empty toast would say
        // nothing.
        if (got.Count > 0)
            _world
                .GetAPI<ModalAPI, ModalModule>()
                .CreateToast()
                .WithBody(PurchaseGotTerm, ("got", string.Join("   ", got)))
                .Build();
    }

    /// <summary>
    /// The tag carries the valuable's id, and the formatted count follows after one space.
    /// </summary>
    private static string Yield(string valuableId, int count) => $"<icon {valuableId}> {count.FormatNumberToString()}";
}
