using Velmora.Game.Advertising.Sources;
using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.Advertising.Sources.Systems;
using Velmora.Game.Common.Visibility;

namespace Velmora.MainMode.AdvertisingCart.Systems;

/// <summary>
/// The counter gives way to the button while the hero is by the cart. A cart that has rested comes back only while its
/// place is off the screen, so that nobody sees it appear.
/// </summary>
[EcsSystem(typeof(AdvertisingCartModule))]
public sealed class AdvertisingCartVisibilitySystem : BaseAdvertisingSourceVisibilitySystem<Components.AdvertisingCart>
{
    protected override bool CanReturn(in RewardedAdvertisingSource source) =>
        AdvertisingSources.OwnerOf(source).Without<VisibleTag>();

    protected override void OnReturned(in RewardedAdvertisingSource source)
    {
        var cart = ViewOf(source);
        cart.Show();
        cart.ShowCounter();
    }

    protected override void OnApproached(in RewardedAdvertisingSource source) => ViewOf(source).HideCounter();

    protected override void OnLeft(in RewardedAdvertisingSource source) => ViewOf(source).ShowCounter();

    private static View.AdvertisingCartView ViewOf(in RewardedAdvertisingSource source) =>
        AdvertisingSources.OwnerOf(source).GetComponent<Components.AdvertisingCart>().view;
}
