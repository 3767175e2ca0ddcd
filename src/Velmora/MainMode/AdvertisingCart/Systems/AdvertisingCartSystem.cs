/*
 * Gives the shared advert flow what is particular to the cart: its placement, the point where the
 * reward drops, and the reactions to reward and completion. ViewOf leads from the source to its
 * owner's view. The reward hides the counter, and the completion action hides the model.
 */
using Velmora.Game.Advertising.Sources;
using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.Advertising.Sources.Systems;

namespace Velmora.MainMode.AdvertisingCart.Systems;

/// <summary>The cart's advert: its load pours out around it, and then it is gone.</summary>
[EcsSystem(typeof(AdvertisingCartModule))]
public sealed class AdvertisingCartSystem : BaseAdvertisingSourceSystem<Components.AdvertisingCart>
{
    public const string AdPlacement = "map_object";

    protected override string Placement => AdPlacement;

    protected override Vector3 DropPoint(in RewardedAdvertisingSource source) => ViewOf(source).SceneObject.Position;

    protected override Action? Completion(RewardedAdvertisingSource source)
    {
        // The view is looked up now, so the returned action needs neither the source nor its
        // owner.
        var cart = ViewOf(source);
        return cart.Hide;
    }

    protected override void OnRewarded(in RewardedAdvertisingSource source) => ViewOf(source).HideCounter();

    private static View.AdvertisingCartView ViewOf(in RewardedAdvertisingSource source) =>
        AdvertisingSources.OwnerOf(source).GetComponent<Components.AdvertisingCart>().view;
}
