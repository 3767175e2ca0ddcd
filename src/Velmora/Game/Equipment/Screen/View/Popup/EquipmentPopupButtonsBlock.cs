/*
 * Switches the popup's buttons between their states: wear or take off, and for both upgrade
 * buttons whether they can be pressed and how they look.
 */
using Velmora.Game.UI.Widgets;

namespace Velmora.Game.Equipment.Screen.View.Popup;

public sealed class EquipmentPopupButtonsBlock : Behaviour
{
    public required SimpleButton EquipButton { get; init; }
    public required SceneObject EquipButtonMode { get; init; }
    public required SceneObject UnequipButtonMode { get; init; }
    public required EquipmentUpgradeButton UpgradeButton { get; init; }
    public required EquipmentUpgradeButton MaxUpgradeButton { get; init; }

    public void SetEquipped(bool isEquipped) =>
        (EquipButtonMode.IsActive, UnequipButtonMode.IsActive) = (!isEquipped, isEquipped);

    /// <param name="isAvailable">There is a next level.</param>
    /// <param name="isActive">The hero can pay for it.</param>
    public void SetUpgradeAvailable(bool isAvailable, bool isActive)
    {
        // Both buttons share one state. With a next level that the hero cannot pay for (true,
        // false) they can be pressed but look inactive; at the last level (false, false) they
        // cannot be pressed either.
        foreach (var button in (ReadOnlySpan<EquipmentUpgradeButton>)[UpgradeButton, MaxUpgradeButton])
        {
            button.SetInteractable(isAvailable);
            button.SetActive(isActive);
        }
    }
}
