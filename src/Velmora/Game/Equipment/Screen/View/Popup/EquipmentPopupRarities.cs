using Velmora.Game.Equipment.Data;
using Velmora.Game.UI;

namespace Velmora.Game.Equipment.Screen.View.Popup;

/// <summary>A row for each rarity, of which those are shown that give the item a bonus.</summary>
public sealed class EquipmentPopupRarities : Behaviour, IResetableUI
{
    public required IReadOnlyList<EquipmentPopupOneRarity> Rows { get; init; }

    public EquipmentPopupOneRarity Show(EquipmentRarity rarity)
    {
        var row = Rows.First(row => row.Rarity == rarity);
        row.SceneObject.IsActive = true;
        return row;
    }

    public void ResetView() =>
        Rows.ForEach(row =>
        {
            row.SceneObject.IsActive = false;
        });
}
