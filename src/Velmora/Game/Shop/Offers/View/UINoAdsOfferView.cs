using Platform.UI;
using Velmora.Game.UI;
using Velmora.Game.UI.Widgets;

namespace Velmora.Game.Shop.Offers.View;

/// <summary>The offer as the player sees it: what the bundle holds, its price and the button that buys it.</summary>
public sealed class UINoAdsOfferView : Behaviour, IResetableUI
{
    private int _nextItemView;

    public Action? OnBuyClick { get; set; }

    /// <summary>As many as the layout has room for, each starting hidden.</summary>
    public required IReadOnlyList<OneOfferItemView> OfferItemsViews { get; init; }

    public required Label PriceText { get; init; }
    public required SimpleButton BuyButton { get; init; }

    public void SetPrice(string text) => PriceText.Text = text;

    /// <exception cref="InvalidOperationException">Every item view is in use.</exception>
    public OneOfferItemView GetItemView()
    {
        if (_nextItemView >= OfferItemsViews.Count)
        {
            throw new InvalidOperationException(
                $"Offer items views count should be equal to offer items count by art layouts ({OfferItemsViews.Count})."
            );
        }

        var view = OfferItemsViews[_nextItemView++];
        view.SceneObject.IsActive = true;
        return view;
    }

    public void ResetView()
    {
        _nextItemView = 0;
        foreach (var view in OfferItemsViews)
            view.SceneObject.IsActive = false;
    }

    protected override void OnAwake() => BuyButton.OnClick += () => OnBuyClick?.Invoke();
}
