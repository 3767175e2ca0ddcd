/*
 * Gathers the choices of all sorting entries into one event and closes the menu by itself, while
 * EquipmentSortingSystem has it opened and applies the choice.
 */
using Velmora.Game.Equipment.Screen.Data;
using Velmora.Game.UI.Widgets;

namespace Velmora.Game.Equipment.Screen.View;

/// <summary>The menu of orders. A choice, or a click beside it, closes it.</summary>
public sealed class EquipmentScreenSortingWidget : Behaviour
{
    public event Action<EquipmentSortingType>? OnSortingChanged;

    public required EquipmentScreenOneSortingUI[] SortingVariants { get; init; }
    public required SimpleButton HideButton { get; init; }

    public void Show() => SceneObject.IsActive = true;

    public void Hide() => SceneObject.IsActive = false;

    protected override void OnAwake()
    {
        HideButton.OnClick += Hide;
        foreach (var variant in SortingVariants)
            variant.OnChoose += Choose;
    }

    private void Choose(EquipmentSortingType sorting)
    {
        // Hidden first, so the menu is already closed when listeners refill the grid.
        Hide();
        OnSortingChanged?.Invoke(sorting);
    }
}
