using Platform.Drawing;

namespace Velmora.Game.Equipment.Drops.View;

/// <summary>An item on the ground, which glows in the colour of its rarity.</summary>
public sealed class EquipmentDropView : Behaviour
{
    public required Material Glow { get; init; }

    public void SetRarityColor(Color color) => Glow.Tint = color;
}
