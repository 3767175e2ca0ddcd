namespace Velmora.Game.Shop.Offers;

/// <summary>How the automatic interstitials bring the no-ads offer up and take it down.</summary>
public static class NoAdsOfferHooks
{
    extension(DataWorld world)
    {
        /// <summary>Puts the offer on sale, unless it is already. It removes itself at once when it finds nothing to sell.</summary>
        public void BringUpNoAdsOffer()
        {
            var offer = world.GetModule<NoAdsOfferModule>();
            if (offer.IsActive)
                return;

            if (offer.IsInitialized)
                world.ActivateModule<NoAdsOfferModule>();
            else
                world.InitModule<NoAdsOfferModule>(activateImmediately: true);
        }

        /// <summary>Takes the offer off sale, if it is on.</summary>
        public void RemoveNoAdsOffer()
        {
            if (world.GetModule<NoAdsOfferModule>().IsInitialized)
                world.DestroyModule<NoAdsOfferModule>();
        }
    }
}
