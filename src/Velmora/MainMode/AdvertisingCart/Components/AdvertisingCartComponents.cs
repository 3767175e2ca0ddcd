using Velmora.MainMode.AdvertisingCart.View;

namespace Velmora.MainMode.AdvertisingCart.Components;

/// <summary>The cart itself: the owner of its advert source.</summary>
[Prototype("AdvertisingCart", "Advertising")]
public struct AdvertisingCart
{
    public AdvertisingCartView view;
}
