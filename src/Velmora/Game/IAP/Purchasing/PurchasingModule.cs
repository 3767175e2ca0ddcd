namespace Velmora.Game.IAP.Purchasing;

/// <summary>Takes a product from the catalogue to its payment, and keeps the history of what was bought.</summary>
[Submodule(typeof(IAPModule), initWithParent: true, activeWithParent: true)]
public sealed class PurchasingModule : BaseModuleWithAPI<PurchasingAPI, PurchasingModule>;
