using Velmora.Game.UI;

namespace Velmora.Game.Equipment.Screen.View.Slots;

public sealed class EquipmentBackpackSlot : Behaviour, IResetableUI
{
    /// <summary>The picture of the backpack, marked as worn.</summary>
    public required SceneObject Equipped { get; init; }

    public void Init() => Equipped.IsActive = true;

    public void ResetView() => Equipped.IsActive = false;
}
