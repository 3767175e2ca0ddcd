/*
 * Selects whether ModifiersCalculator adds a modifier as a flat amount or a percentage.
 */
namespace Velmora.Game.Player.Data;

public enum ParameterModifyOperation
{
    Unknown,
    Add,
    Percent,
}
