/*
 * Holds an icon and an already formatted count; UINoAdsOfferView hands it out and shows it, and
 * NoAdsInitSystem fills it through InitItem.
 */
using Platform.Drawing;
using Platform.UI;

namespace Velmora.Game.Shop.Offers.View;

/// <summary>One entry of the offer's bundle.</summary>
public sealed class OneOfferItemView : Behaviour
{
    public required Picture IconView { get; init; }
    public required Label CountText { get; init; }

    public void InitItem(Icon icon, string countText)
    {
        IconView.Icon = icon;
        CountText.Text = countText;
    }
}
