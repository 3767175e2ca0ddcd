/*
 * One entry of the sorting menu, which passes on its SortingType when its toggle goes on and
 * ignores the toggle going off.
 */
using Platform.UI.Controls;
using Velmora.Game.Equipment.Screen.Data;

namespace Velmora.Game.Equipment.Screen.View;

public sealed class EquipmentScreenOneSortingUI : Behaviour
{
    public event Action<EquipmentSortingType>? OnChoose;

    public required Toggle Toggle { get; init; }
    public required EquipmentSortingType SortingType { get; init; }

    protected override void OnAwake() =>
        Toggle.Changed += isOn =>
        {
            if (isOn)
                OnChoose?.Invoke(SortingType);
        };
}
