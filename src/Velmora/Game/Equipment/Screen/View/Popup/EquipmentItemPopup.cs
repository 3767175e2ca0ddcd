/*
 * Holds the parts of the item popup and turns presses of its three buttons into events that carry
 * the item on show. The popup decides nothing itself: its title, rarity, values, costs and buttons
 * are filled from outside, and the listeners do the wearing and upgrading.
 */
using Platform.Localization;
using Platform.UI;
using Velmora.Game.Equipment.Screen.View.Slots;
using Velmora.Game.UI;

namespace Velmora.Game.Equipment.Screen.View.Popup;

/// <summary>All about one item, with the buttons that wear and upgrade it.</summary>
public sealed class EquipmentItemPopup : UIScreen
{
    public event Action<Entity>? OnEquipButtonClick;
    public event Action<Entity>? OnUpgradeButtonClick;
    public event Action<Entity>? OnMaxUpgradeButtonClick;

    public required LocalizedLabel Title { get; init; }
    public required LocalizedLabel RarityText { get; init; }
    public required EquipmentItem Item { get; init; }
    public required EquipmentPopupParameters Parameters { get; init; }
    public required EquipmentPopupRarities Rarities { get; init; }
    public required EquipmentPopupCostBlock UpgradeCost { get; init; }
    public required EquipmentPopupButtonsBlock Buttons { get; init; }

    /// <summary>
    /// Set it together with the visible parts, since nothing here links the two: a popup that shows
    /// a new item over an old entity would send the old one.
    /// </summary>
    public Entity CurrentEquipment { get; set; }

    public void SetTitle(string term) => Title.Term = term;

    public void SetRarity(LocalizedText name, Color color) => (RarityText.Term, RarityText.Color) = (name.Term, color);

    protected override void OnAwake()
    {
        // The handlers read CurrentEquipment at the moment of the press, so this one subscription
        // serves whichever item is shown later.
        Buttons.EquipButton.OnClick += () => OnEquipButtonClick?.Invoke(CurrentEquipment);
        Buttons.UpgradeButton.OnClick += () => OnUpgradeButtonClick?.Invoke(CurrentEquipment);
        Buttons.MaxUpgradeButton.OnClick += () => OnMaxUpgradeButtonClick?.Invoke(CurrentEquipment);
    }
}
