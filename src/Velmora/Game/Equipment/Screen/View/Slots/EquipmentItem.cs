using System.Globalization;
using Platform.Animation;
using Platform.Drawing;
using Platform.UI;

namespace Velmora.Game.Equipment.Screen.View.Slots;

/// <summary>The picture of an item, on the colour of its rarity.</summary>
public sealed class EquipmentItem : Behaviour
{
    public const string UpgradeTrigger = "Upgrade";

    public required Panel Background { get; init; }
    public required Picture Picture { get; init; }
    public required LocalizedLabel Level { get; init; }

    /// <summary>Only where the item is upgraded before the player's eyes.</summary>
    public Animator? Animator { get; set; }

    public void SetLevel(int level) => Level.Parameters.Set("Level", level.ToString(CultureInfo.InvariantCulture));

    public void SetIcon(Icon icon) => Picture.Icon = icon;

    public void SetBackground(PanelStyle background) => Background.Style = background;

    public void PlayUpgradeVFX() => Animator?.SetTrigger(Animator.Hash(UpgradeTrigger));
}
