/*
 * Shows one kind of material in the grid with its icon and count, or an empty place.
 */
using Platform.Drawing;
using Platform.UI;
using Velmora.Game.UI;

namespace Velmora.Game.Equipment.Screen.View.Slots;

public sealed class EquipmentMaterialsSlot : Behaviour, IResetableUI
{
    public required Picture Picture { get; init; }
    public required Label CountText { get; init; }
    public required SceneObject Filled { get; init; }

    public void Init(Icon icon, int count)
    {
        Picture.Icon = icon;
        CountText.Text = count.FormatNumberToString();
        Filled.IsActive = true;
    }

    /// <summary>
    /// Only hides the content; the old icon and count stay until the next Init overwrites them.
    /// </summary>
    public void ResetView() => Filled.IsActive = false;
}
