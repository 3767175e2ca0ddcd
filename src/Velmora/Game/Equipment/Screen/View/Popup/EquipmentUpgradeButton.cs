using Velmora.Game.Audio.View;
using Velmora.Game.UI.Widgets;

namespace Velmora.Game.Equipment.Screen.View.Popup;

/// <summary>Stays clickable when the hero cannot pay, so that it can tell him so.</summary>
public sealed class EquipmentUpgradeButton : SimpleButton
{
    public required SceneObject ActiveLook { get; init; }
    public required SceneObject InactiveLook { get; init; }
    public required UIButtonClickSound ClickSound { get; init; }

    public void SetActive(bool isActive)
    {
        (ActiveLook.IsActive, InactiveLook.IsActive) = (isActive, !isActive);

        // A press that buys has the sound of the upgrade instead.
        ClickSound.IsEnabled = !isActive;
    }
}
