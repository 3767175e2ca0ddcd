/*
 * Shows either the price of the next level or the notice of the last one, and writes each price as
 * what the hero has over what is needed. The two modes exclude each other, so the caller picks one
 * and fills in the numbers for the cost mode.
 */
using Platform.Drawing;
using Platform.UI;

namespace Velmora.Game.Equipment.Screen.View.Popup;

/// <summary>What the next level costs, beside what the hero has.</summary>
public sealed class EquipmentPopupCostBlock : Behaviour
{
    public Color NotEnoughColor { get; init; } = Color.Hex(0xFF0000);
    public required Picture MaterialIcon { get; init; }
    public required Label MaterialsText { get; init; }
    public required Label GoldText { get; init; }
    public required SceneObject CostMode { get; init; }
    public required SceneObject MaxLevelMode { get; init; }

    public void SetCostMode() => (CostMode.IsActive, MaxLevelMode.IsActive) = (true, false);

    public void SetMaxLevelMode() => (CostMode.IsActive, MaxLevelMode.IsActive) = (false, true);

    public void SetMaterialIcon(Icon icon) => MaterialIcon.Icon = icon;

    public void SetMaterials(int cost, int playerHas) => MaterialsText.Text = Compare(cost, playerHas);

    public void SetGold(int cost, int playerHas) => GoldText.Text = Compare(cost, playerHas);

    private string Compare(int cost, int playerHas)
    {
        // The raw numbers are compared, not their formatted texts. Having 20 of 50 gives 20/50
        // with only the 20 in NotEnoughColor; having 50 of 50 stays plain, as an equal amount is
        // enough.
        var (has, needs) = (playerHas.FormatNumberToString(), cost.FormatNumberToString());
        return playerHas >= cost ? $"{has}/{needs}" : $"<color #{NotEnoughColor.ToHex()}>{has}</color>/{needs}";
    }
}
