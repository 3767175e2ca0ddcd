/*
 * Adds to the item slot an upgrade mark and the types of item that it takes.
 */
using Velmora.Game.Equipment.Data;

namespace Velmora.Game.Equipment.Screen.View.Slots;

public sealed class EquipmentWearingSlot : BaseEquipmentSlot
{
    public required SceneObject UpgradeIcon { get; init; }

    /// <summary>A mask of the types that the slot takes.</summary>
    public required EquipmentType EquipmentType { get; init; }

    public override void ResetView()
    {
        // The base empties the item but does not touch the mark, which would otherwise outlive it.
        base.ResetView();
        SetCanBeUpgraded(false);
    }

    public void SetCanBeUpgraded(bool canBeUpgraded) => UpgradeIcon.IsActive = canBeUpgraded;
}
