using Velmora.Game.Equipment.Data;

namespace Velmora.Game.Equipment.View;

/// <summary>A model of the hero that carries every item there is, each to be switched on when he wears it.</summary>
public sealed class EquipmentPlayerView : Behaviour
{
    /// <summary>Gives way to body armour.</summary>
    public required SceneObject DefaultBody { get; init; }

    /// <summary>Gives way to a helmet.</summary>
    public required SceneObject DefaultHead { get; init; }
    public required IReadOnlyList<EquipmentView> EquipmentViews { get; init; }

    public EquipmentView? FindView(string itemId) => EquipmentViews.FirstOrDefault(view => view.Id == itemId);

    public void SetDefaultBodyState(bool isShown) => DefaultBody.IsActive = isShown;

    public void SetDefaultHeadState(bool isShown) => DefaultHead.IsActive = isShown;

    /// <param name="equipmentType">A mask of the types to hide.</param>
    public void HideEquipment(EquipmentType equipmentType)
    {
        for (var i = 0; i < EquipmentViews.Count; i++)
        {
            if ((EquipmentViews[i].Type & ~equipmentType) == 0)
                EquipmentViews[i].SceneObject.IsActive = false;
        }
    }

    public void HideWeapon() => HideEquipment(EquipmentType.WeaponMelee | EquipmentType.WeaponRange);
}
