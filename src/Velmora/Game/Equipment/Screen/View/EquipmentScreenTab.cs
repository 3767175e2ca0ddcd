/*
 * Turns a tab's toggle into an event that carries its type; Select only switches the toggle, so
 * code and clicks reach OnChanged by the same path.
 */
using Platform.UI.Controls;
using Velmora.Game.Equipment.Screen.Data;

namespace Velmora.Game.Equipment.Screen.View;

public sealed class EquipmentScreenTab : Behaviour
{
    /// <summary>Raised when this tab becomes the chosen one.</summary>
    public event Action<EquipmentScreenTabType>? OnChanged;

    public required EquipmentScreenTabType TabType { get; init; }
    public required Toggle Toggle { get; init; }

    public void Select() => Toggle.IsOn = true;

    protected override void OnAwake() =>
        Toggle.Changed += isOn =>
        {
            // A tab being switched off stays silent.
            if (isOn)
                OnChanged?.Invoke(TabType);
        };
}
