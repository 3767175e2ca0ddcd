using Velmora.Game.IAP.Components;
using Velmora.Game.Shop.Offers.Components;

namespace Velmora.Game.Shop.Offers;

public static class OfferQueries
{
    extension(DataWorld world)
    {
        /// <summary>The catalogue's no-ads offers, by ascending id; the first is the one on sale.</summary>
        public DataQuery SelectNoAdsOffers() =>
            world.Select<IAPProduct>().With<OfferItem>().Where<OfferItem>(offer => offer.type == OfferType.NoAds);
    }
}
