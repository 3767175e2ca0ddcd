using Velmora.Game.Shop.Settings;

namespace Velmora.Game.Shop.View;

/// <summary>One category of the page: a heading and the cards of its products. It shows once it has a card.</summary>
public sealed class UIShopCategoryView : Behaviour
{
    private readonly List<UIShopProductView> _items = [];

    public required UIShopProductViewPool ProductsPool { get; init; }

    /// <summary>The products that this category may show; the gem packs' category shows all of its own.</summary>
    public required IReadOnlyList<ShopProduct> ProductsList { get; init; }

    public required SceneObject ItemsContainer { get; init; }

    public bool Lists(string productId) => ProductsList.Any(product => product.Id == productId);

    public UIShopProductView AddItem()
    {
        var view = ProductsPool.Pop();
        ItemsContainer.Add(view.SceneObject).IsActive = true;
        _items.Add(view);
        SceneObject.IsActive = true;
        return view;
    }

    public IReadOnlyList<UIShopProductView> GetItems() => _items;

    /// <summary>Forgets the cards and rewinds the pool. The cards stay as they are until they are handed out again.</summary>
    public void ClearContainer()
    {
        _items.Clear();
        ProductsPool.Reset();
    }
}
