/*
 * Connects the tabs of the inventory screen to its pages on awake, after which each toggle shows
 * or hides its own page. The catalogue is filled separately through InitInfoPage, which needs the
 * settings and the ids that can be obtained. Locked tabs open no page and answer a click with a
 * toast message.
 */
using Platform.Localization;
using Velmora.Game.UI;
using Velmora.Game.UI.Widgets;
using Velmora.Game.ValuablesFeature.Settings;

namespace Velmora.Game.InventoryFeature.View;

/// <summary>Two pages behind tabs: what the hero carries, and a catalogue of all that he could.</summary>
[InjectMono(typeof(InventoryModule))]
public sealed class UIResourceInventoryScreen : UIModuleScreen
{
    public required UIResourceInventoryTabView ResourcesTab { get; init; }

    public required UIResourceInventoryTabView InfoTab { get; init; }

    public required IReadOnlyList<UIResourceInventoryTabView> LockedTabs { get; init; }

    public required UIResourceInventoryPageView ResourcesPage { get; init; }

    public required UIResourcesInfoPage InfoPage { get; init; }

    public required UIResourceRarityInfoView ResourceRarityInfoView { get; init; }

    public required UIToastMessageView ToastMessageView { get; init; }

    public required LocalizedText LockedTabsMessage { get; init; }

    public void InitInfoPage(ValuablesSettings valuablesSettings, IReadOnlySet<string> availableValuableItems) =>
        InfoPage.InitItems(valuablesSettings, availableValuableItems);

    protected override void OnAwake()
    {
        base.OnAwake();
        ResourcesTab.OnValueChanged += isOn => ResourcesPage.SceneObject.IsActive = isOn;
        InfoTab.OnValueChanged += isOn => InfoPage.SceneObject.IsActive = isOn;
        InfoPage.ResourcesValueInfoButton.Clicked += () => ResourceRarityInfoView.Show();
        // SetLocked adds a handler to the lock button on each call, so a tab should be locked
        // once; a second call would show the message twice for one click.
        foreach (var tab in LockedTabs)
            tab.SetLocked(() => ToastMessageView.ShowMessage(LockedTabsMessage));
    }
}
