/*
 * Shows one product and reports a press on it. UIShopCategoryView takes the card from its pool,
 * and ShopScreenSystem fills it through Init and then sets the mark, which Init leaves alone. A
 * press raises OnShopProductClickedEvent with the entity kept from the last Init, and
 * ShopPurchasesSystem starts the purchase from it.
 */
using System.Globalization;
using Platform.UI;
using Platform.UI.Controls;
using Velmora.Game.Common.Pooling;
using Velmora.Game.IAP.Components;
using Velmora.Game.Shop.Events;
using Velmora.Game.Shop.Settings;

namespace Velmora.Game.Shop.View;

/// <summary>The card of one product: its icon, name, amount and store price, and the mark of a product that ends adverts.</summary>
public sealed class UIShopProductView : Behaviour
{
    private Entity _productEntity;

    public required Picture Icon { get; init; }
    public required Label Amount { get; init; }
    public required Label Price { get; init; }
    public required LocalizedLabel Name { get; init; }
    public required SceneObject NoAdsMark { get; init; }
    public required Button Button { get; init; }

    /// <summary>
    /// The entity must have IAPProduct and StorePurchaseMethod, which are read here without a
    /// check; the queries in ShopScreenSystem ask for both.
    /// </summary>
    public void Init(Entity productEntity, ShopProduct shopProduct)
    {
        _productEntity = productEntity;
        Name.Term = productEntity.GetComponent<IAPProduct>().nameTerm;
        Price.Text = productEntity.GetComponent<StorePurchaseMethod>().priceLocalized;
        Amount.Text = AmountOf(productEntity);
        Icon.Icon = shopProduct.Icon;
    }

    public void SetNoAdsModeEnabled(bool isEnabled) => NoAdsMark.IsActive = isEnabled;

    /// <summary>
    /// Paired with OnDisable, so a card that is switched off and on again still raises one event
    /// per press.
    /// </summary>
    protected override void OnEnable() => Button.Clicked += RaiseClick;

    protected override void OnDisable() => Button.Clicked -= RaiseClick;

    /// <summary>
    /// Valuables go before gems, and only the first entry counts: a payout of 500 and then 20 gives
    /// "500". A null or empty payout gives "0", and a product with neither payout gives an empty
    /// text.
    /// </summary>
    private static string AmountOf(Entity product)
    {
        if (product.HasComponent<ValuablesPayout>())
        {
            var valuables = product.GetComponent<ValuablesPayout>().valuables;
            var first = valuables is { Count: > 0 } ? valuables.First().Value : 0;
            return first.ToString(CultureInfo.InvariantCulture);
        }

        return product.HasComponent<HardCurrencyPayout>()
            ? product.GetComponent<HardCurrencyPayout>().count.ToString(CultureInfo.InvariantCulture)
            : "";
    }

    private void RaiseClick() => QL.World.RiseEvent(new OnShopProductClickedEvent(_productEntity));
}

public sealed class UIShopProductViewPool : PoolInPlace<UIShopProductView>;
