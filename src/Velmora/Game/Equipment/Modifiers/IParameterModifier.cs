using Velmora.Game.Equipment.Data;
using Velmora.Game.Player.Data;

namespace Velmora.Game.Equipment.Modifiers;

/// <summary>A component that changes one of the hero's combat values.</summary>
public interface IParameterModifier
{
    ModifierTerms Terms { get; }
}

/// <param name="Value">At the item's first level.</param>
public readonly record struct ModifierTerms(
    float Value,
    ParameterModifyOperation Operation,
    Dictionary<EquipmentRarity, float>? AdditionPerLevel
);
