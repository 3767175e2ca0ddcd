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

    /// <summary>A value that comes back every so many seconds.</summary>
    public void ShowEvery(float value, float seconds, float addition)
    {
        Show(value, ParameterModifyOperation.Add, addition);
        Text.Parameters.Set("delay", seconds.FormatParameterValue(ParameterModifyOperation.Add));
    }

    public void ResetView()
    {
        Text.Parameters.Clear();
        SceneObject.IsActive = false;
    }
}
