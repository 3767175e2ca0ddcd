/*
 * Turns each valuable that a paid product declares into its own change request on the player.
 */
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Events;
using Velmora.Game.Player;
using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.Game.IAP.Payout.Systems;

[EcsSystem(typeof(PayoutModule))]
public sealed class ValuablesPayoutSystem : ISubscribeActivateSystem<ProcessPurchaseSignal>
{
    private DataWorld _world = null!;

    public void HandleEvent(ProcessPurchaseSignal ev)
    {
        if (!ev.productEntity.With<ValuablesPayout>())
            return;

        // Two ids give two separate requests on the same player; a null dictionary grants nothing.
        foreach (var (id, count) in ev.productEntity.GetComponent<ValuablesPayout>().valuables ?? [])
            _world.Player.AddNewComponent(new ChangeValuableCountRequest(id, count));
    }
}
