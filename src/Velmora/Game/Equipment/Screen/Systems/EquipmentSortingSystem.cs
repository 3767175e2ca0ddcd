/*
 * Opens the sorting menu from the grid's button and stores each choice in EquipmentScreenData,
 * from which the refilled grid takes its order.
 */
using Velmora.Game.Equipment.Screen.Data;
using Velmora.Game.Equipment.Screen.Service;
using Velmora.Game.Equipment.Screen.View;

namespace Velmora.Game.Equipment.Screen.Systems;

/// <summary>Sorts the item list as the player chooses. Choosing the same order again reverses it.</summary>
[EcsSystem(typeof(EquipmentScreenModule))]
public sealed class EquipmentSortingSystem : IInitSystem
{
    private DataWorld _world = null!;
    private EquipmentScreenUI _screen = null!;
    private EquipmentScreenService _service = null!;

    public void Init()
    {
        _screen.EquipmentContent.SortingButton.OnClick += _screen.SortingWidget.Show;
        _screen.SortingWidget.OnSortingChanged += Sort;
    }

    private void Sort(EquipmentSortingType sorting)
    {
        // A reference, so the writes reach the world's data.
        ref var order = ref _world.OneData<EquipmentScreenData>();
        // Compared before currentSorting is overwritten. Level after Name gives false, Level again
        // gives true, and Level a third time gives false.
        order.isSortingReversed = sorting == order.currentSorting && !order.isSortingReversed;
        order.currentSorting = sorting;
        _service.RefreshEquipmentContent();
    }
}
