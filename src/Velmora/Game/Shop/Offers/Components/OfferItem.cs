namespace Velmora.Game.Shop.Offers.Components;

public enum OfferType
{
    NoAds = 0,
}

/// <summary>Marks a product of the catalogue as an offer, which the shop's page of products leaves out.</summary>
public struct OfferItem
{
    public OfferType type;
}
