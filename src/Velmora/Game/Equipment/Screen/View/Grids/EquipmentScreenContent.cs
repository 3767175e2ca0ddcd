using Velmora.Game.Common.Pooling;
using Velmora.Game.Equipment.Screen.View.Slots;
using Velmora.Game.UI;

namespace Velmora.Game.Equipment.Screen.View.Grids;

/// <summary>The grid of one tab. It grows by whole rows.</summary>
public abstract class EquipmentScreenContent<TSlot> : Behaviour, IResetableUI
    where TSlot : IResetableUI
{
    private readonly List<TSlot> _allocatedSlots = [];

    public required PoolInPlace<EquipmentScreenSlotRow<TSlot>> RowPool { get; init; }
    public required SceneObject RowsContainer { get; init; }

    /// <summary>So many rows are shown even when there is nothing to put in them.</summary>
    public int DefaultRowsCount { get; init; } = 5;

    public IReadOnlyList<TSlot> AllocatedSlots => _allocatedSlots;

    public void ResetView()
    {
        foreach (var row in RowPool.elements)
            row.SceneObject.IsActive = false;
        RowPool.Reset();
        _allocatedSlots.Clear();
        for (var row = 0; row < DefaultRowsCount; row++)
            AllocateRow();
    }

    /// <summary>Empties the grid, and gives each of <paramref name="things"/> a slot, from the first on.</summary>
    public void Fill<T>(IReadOnlyList<T> things, Action<TSlot, T> show)
    {
        ResetView();
        while (_allocatedSlots.Count < things.Count)
            AllocateRow();
        for (var i = 0; i < things.Count; i++)
            show(_allocatedSlots[i], things[i]);
    }

    /// <summary>Runs each time the slot is handed out.</summary>
    protected virtual void InitSlot(TSlot slot) { }

    private void AllocateRow()
    {
        var row = RowPool.Pop();
        row.SceneObject.SetParent(RowsContainer, keepWorldPose: false);
        row.SceneObject.IsActive = true;
        foreach (var slot in row.Slots)
        {
            _allocatedSlots.Add(slot);
            slot.ResetView();
            InitSlot(slot);
        }
    }
}

public sealed class EquipmentMaterialsContent : EquipmentScreenContent<EquipmentMaterialsSlot>;

public sealed class EquipmentBackpackContent : EquipmentScreenContent<EquipmentBackpackSlot>;
