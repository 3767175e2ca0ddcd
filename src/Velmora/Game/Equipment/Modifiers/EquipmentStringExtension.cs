/*
 * Writes a modifier's value with a decimal point in any locale: 12.5 with Percent gives "12.5%".
 */
using System.Globalization;
using Velmora.Game.Player.Data;

namespace Velmora.Game.Equipment.Modifiers;

public static class EquipmentStringExtension
{
    public static string FormatParameterValue(this float value, ParameterModifyOperation op) =>
        value.ToString(CultureInfo.InvariantCulture) + (op == ParameterModifyOperation.Percent ? "%" : "");
}
