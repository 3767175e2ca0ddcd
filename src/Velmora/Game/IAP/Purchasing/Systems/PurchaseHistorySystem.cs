/*
 * Loads the saved history into world data at start, then appends to it and saves it after each
 * completed purchase. PurchasingAPI reads the same data.
 */
using Velmora.Game.Common.Save;
using Velmora.Game.IAP.Components;
using Velmora.Game.IAP.Purchasing.Data;
using Velmora.Game.IAP.Purchasing.Events;

namespace Velmora.Game.IAP.Purchasing.Systems;

/// <summary>Keeps every completed purchase, of any kind, under "purchaseHistory".</summary>
[EcsSystem(typeof(PurchasingModule))]
public sealed class PurchaseHistorySystem : IInitSystem, ISubscribeInitSystem<OnPurchaseCompletedEvent>
{
    public const string SaveKey = "purchaseHistory";

    private DataWorld _world = null!;

    private SaveAPI Saves => _world.GetAPI<SaveAPI, SaveModule>();

    public void Init()
    {
        // The result is not checked, because a null history becomes an empty list on the next
        // line.
        Saves.TryLoad<PurchaseHistoryData>(SaveKey, out var saved);
        var history = saved.history ?? [];
        // Drops null entries and those without a product id, so readers need not check for them.
        history.RemoveAll(static entry => entry?.productId is null);
        _world.CreateOneData(new PurchaseHistoryData { history = history });
    }

    public void HandleEvent(OnPurchaseCompletedEvent ev)
    {
        if (!ev.productEntity.With<IAPProduct>())
            return;

        // A reference is needed so that a list created on the next line is kept in the world.
        ref var data = ref _world.OneData<PurchaseHistoryData>();
        data.history ??= [];
        data.history.Add(new(ev.productEntity.GetComponent<IAPProduct>().innerId, WallClock.Now));
        Saves.Save(SaveKey, data);
    }
}
