/*
 * Turns a paid product's gem count into a change request on the player, which the valuables module
 * applies later.
 */
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.Game.IAP.Payout.Systems;

[EcsSystem(typeof(PayoutModule))]
public sealed class HardCurrencyPayoutSystem : ISubscribeActivateSystem<ProcessPurchaseSignal>
{
    private DataWorld _world = null!;

    public void HandleEvent(ProcessPurchaseSignal ev)
    {
        // The signal comes for products of every kind, so those without a gem payout are passed
        // over.
        if (!ev.productEntity.With<HardCurrencyPayout>())
            return;

        var count = ev.productEntity.GetComponent<HardCurrencyPayout>().count;
        _world.Player.AddNewComponent(new ChangeValuableCountRequest(ValuablesAPI.GemsId, count));
    }
}
