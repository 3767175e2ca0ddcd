using Platform.UI;
using Velmora.Game.Shop.Offers.View;
using Velmora.Game.UI;
using Velmora.Game.UI.Hud.View;

namespace Velmora.Game.Shop.View;

/// <summary>The shop: a strip of currency counters, four tabs with their pages, and the place of the no-ads offer.</summary>
[InjectMono(typeof(ShopModule))]
public sealed class UIShopScreen : UIModuleScreen
{
    // Currencies
    public required StaticValuablesHudView StaticValuables { get; init; }

    // Pages
    public required UIShopIAPPageContent IapsIAPPage { get; init; }
    public required SceneObject PacksIAPPage { get; init; }
    public required SceneObject DailyOffersIAPPage { get; init; }
    public required SceneObject SpecialsIAPPage { get; init; }

    // Tabs
    public required UIShopTabView IapsTab { get; init; }
    public required UIShopTabView PacksTab { get; init; }
    public required UIShopTabView DailyOffersTab { get; init; }
    public required UIShopTabView SpecialsTab { get; init; }

    // Special
    /// <summary>Starts inactive; the no-ads offer shows and fills it while it is on sale.</summary>
    public required UINoAdsOfferView NoAdsOffer { get; init; }

    /// <summary>Shows the count on the strip's counter of that valuable, if the strip has one.</summary>
    public void UpdateCurrenciesView(string valuableId, int count)
    {
        if (StaticValuables.TryGetView(valuableId, out var view))
            view.SetCount(count);
    }

    protected override void OnAwake()
    {
        IapsTab.OnValueChanged += isOn => IapsIAPPage.SceneObject.IsActive = isOn;
        PacksTab.OnValueChanged += isOn => PacksIAPPage.IsActive = isOn;
        DailyOffersTab.OnValueChanged += isOn => DailyOffersIAPPage.IsActive = isOn;
        SpecialsTab.OnValueChanged += isOn => SpecialsIAPPage.IsActive = isOn;

        // Their pages only tell what is to come, so a padlock keeps them shut.
        PacksTab.SetLocked(null);
        DailyOffersTab.SetLocked(null);
    }
}
