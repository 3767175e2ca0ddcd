/*
 * Shows the bonus that one rarity gives an item, dimmed and locked while the item is not rare
 * enough for it.
 */
using Platform.Drawing;
using Platform.UI;
using Velmora.Game.Equipment.Data;

namespace Velmora.Game.Equipment.Screen.View.Popup;

public sealed class EquipmentPopupOneRarity : Behaviour
{
    /// <summary>
    /// The key by which EquipmentPopupRarities.Show finds the row. It takes the first match and
    /// throws when there is none, so each rarity to be shown needs one row.
    /// </summary>
    public required EquipmentRarity Rarity { get; init; }
    public required SceneObject LockIcon { get; init; }
    public required Picture Picture { get; init; }
    public required LocalizedLabel RarityText { get; init; }
    public float NonActiveAlpha { get; init; } = 0.5f;

    public void SetLocalizeTerm(string term, string value)
    {
        RarityText.Parameters.Set("value", value);
        RarityText.Term = term;
    }

    public void SetIcon(Icon icon) => Picture.Icon = icon;

    /// <param name="isApplied">The item is rare enough to have this bonus.</param>
    public void SetApplied(bool isApplied)
    {
        RarityText.Opacity = isApplied ? 1 : NonActiveAlpha;
        LockIcon.IsActive = !isApplied;
    }
}
