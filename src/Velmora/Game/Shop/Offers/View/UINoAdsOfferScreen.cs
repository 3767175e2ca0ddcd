using Velmora.Game.UI;

namespace Velmora.Game.Shop.Offers.View;

/// <summary>The no-ads offer on a screen of its own, opened from the HUD. Its close button hides it.</summary>
[InjectMono(typeof(NoAdsOfferModule))]
public sealed class UINoAdsOfferScreen : UIScreen
{
    public required UINoAdsOfferView OfferView { get; init; }
}
