namespace Velmora.Game.Shop.Offers;

/// <summary>
/// The offer to buy the end of automatic interstitials. Active exactly while it is on sale; the automatic interstitials
/// bring it up, and it goes for good once a product that ends them is bought.
/// </summary>
[Submodule(typeof(GameModule), initWithParent: false, activeWithParent: false)]
public sealed class NoAdsOfferModule : BaseModule
{
    /// <summary>The preference that exists once a product that ends automatic interstitials has been bought.</summary>
    public const string PurchasedKey = "NoAdsPurchased";

    /// <summary>Set during initialisation when there is nothing to sell; the module then destroys itself.</summary>
    internal bool IsRemoved { get; set; }

    protected override async Task Setup()
    {
        await base.Setup();
        Register(this);
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (!IsRemoved)
            return;

        IsRemoved = false;
        Destroy();
    }
}
