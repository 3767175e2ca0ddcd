using Platform.Localization;
using Platform.UI;
using Velmora.Game.Shop.Offers.View;
using Velmora.Game.UI;
using Velmora.Game.UI.Hud.View;
using Velmora.Game.UI.Widgets;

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

    /// <summary>Says what a locked tab holds when it is pressed.</summary>
    public required UIToastMessageView ToastMessageView { get; init; }

    public required LocalizedText LockedPacksMessage { get; init; }
    public required LocalizedText LockedDailyOffersMessage { get; init; }

    /// <summary>Chooses the first tab, where every opening starts.</summary>
    public void SelectFirstTab() => IapsTab.Toggle.IsOn = true;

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

        // Their pages only tell what is to come, so a padlock keeps them shut and a press tells it instead.
        PacksTab.SetLocked(() => ToastMessageView.ShowMessage(LockedPacksMessage));
        DailyOffersTab.SetLocked(() => ToastMessageView.ShowMessage(LockedDailyOffersMessage));
    }
}
