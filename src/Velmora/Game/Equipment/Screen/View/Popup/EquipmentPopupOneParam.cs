using Platform.UI;
using Velmora.Game.Equipment.Modifiers;
using Velmora.Game.Player.Data;
using Velmora.Game.UI;

namespace Velmora.Game.Equipment.Screen.View.Popup;

/// <summary>One value of an item, and what each level adds to it.</summary>
public sealed class EquipmentPopupOneParam : Behaviour, IResetableUI
{
    public required LocalizedLabel Text { get; init; }

    public void Show(float value, ParameterModifyOperation operation, float addition)
    {
        Text.Parameters.Set("current", value.FormatParameterValue(operation));
        Text.Parameters.Set("next_level", addition > 0 ? "+" + addition.FormatNumberToString() : "");
        SceneObject.IsActive = true;
    }

    public void ResetView()
    {
        Text.Parameters.Clear();
        SceneObject.IsActive = false;
    }
}
