namespace Velmora.Game.Shop.View;

/// <summary>The page of store products, in three categories.</summary>
public sealed class UIShopIAPPageContent : Behaviour
{
    public required UIShopCategoryView SoftCurrencies { get; init; }
    public required UIShopCategoryView HardCurrencies { get; init; }
    public required UIShopCategoryView GameResources { get; init; }
}
