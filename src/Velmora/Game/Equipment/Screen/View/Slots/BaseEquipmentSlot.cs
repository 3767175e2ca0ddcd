using Velmora.Game.Equipment.Components;
using Velmora.Game.UI;
using Velmora.Game.UI.Widgets;

namespace Velmora.Game.Equipment.Screen.View.Slots;

/// <summary>A place for one item. Its button is named after the item that it shows.</summary>
public abstract class BaseEquipmentSlot : Behaviour, IResetableUI
{
    private Entity _entity;

    public event Action<Entity>? OnClick;

    public required EquipmentItem Item { get; init; }

    /// <summary>Holds the item's picture, and is hidden while the slot is empty.</summary>
    public required SimpleButton Button { get; init; }

    public virtual void ResetView()
    {
        _entity = default;
        Button.SceneObject.IsActive = false;
    }

    public void SetEntity(Entity item)
    {
        _entity = item;
        Button.SceneObject.Name = item.GetComponent<EquipmentComponent>().id;
        Button.SceneObject.IsActive = true;
    }

    protected override void OnAwake() =>
        Button.OnClick += () =>
        {
            if (_entity.IsAlive())
                OnClick?.Invoke(_entity);
        };
}

public sealed class EquipmentInventorySlotUI : BaseEquipmentSlot;
