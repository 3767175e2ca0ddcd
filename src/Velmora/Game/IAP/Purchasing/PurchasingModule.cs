using Platform.Vendors;
using Velmora.Game.Common.Save;
using Velmora.Game.IAP.Purchasing.Service;

namespace Velmora.Game.IAP.Purchasing;

/// <summary>Takes a product from the catalogue to its payment, and keeps the history of what was bought.</summary>
[Submodule(typeof(IAPModule), initWithParent: true, activeWithParent: true)]
public sealed class PurchasingModule : BaseModuleWithAPI<PurchasingAPI, PurchasingModule>
{
    public const string StoreEnvironment = "production";

    private const int SaveWaitFrames = 600;

    protected override async Task Setup()
    {
        await base.Setup();
        await Providers.Store.StartServicesAsync(StoreEnvironment);
        await WaitForSavesAsync();

        var store = new StorePurchaseService(world);
        Register(store);
        Register(
            new PurchasesMediator(world, [store, new HardCurrencyPurchaseService(world), new AdsPurchaseService(world)])
        );
    }

    protected override void OnDestroy()
    {
        world.RemoveOneData<Data.PurchaseData>();
        world.RemoveOneData<Data.PendingAdsPurchaseData>();
        base.OnDestroy();
    }

    // The history and the paid purchases are read when the systems start, so the saves come first.
    private async Task WaitForSavesAsync()
    {
        for (var frame = 0; !world.GetModule<SaveModule>().IsInitialized; frame++)
        {
            if (frame > SaveWaitFrames)
                throw new InvalidOperationException("The purchases cannot start before the saved game is read.");
            await Scheduler.NextFrame();
        }
    }
}
