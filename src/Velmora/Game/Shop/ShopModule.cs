namespace Velmora.Game.Shop;

/// <summary>Active exactly while the shop is open, on the islands and in the dungeons alike.</summary>
[Submodule(typeof(GameModule), initWithParent: true, activeWithParent: false)]
public sealed class ShopModule : BaseModuleWithAPI<ShopModuleAPI, ShopModule>
{
    /// <summary>
    /// Whether the automatic interstitials are on, which marks the products that switch them off. The islands answer
    /// it from their first start on, and their last answer holds in a dungeon; before that, they count as off.
    /// </summary>
    public Func<bool>? IsAutoInterstitialEnabled { get; set; }
}
