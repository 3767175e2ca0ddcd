using Velmora.Game.Equipment.Configs;
using Velmora.Game.Equipment.Data;
using Velmora.Game.Player.Data;

namespace Velmora.Game.Equipment.Modifiers.Components;

// What items and their rarity bonuses do for the hero. A per-level map is optional, but then holds every rarity that
// its item can have. Chances are in percent points.

public struct DamageModifier : IParameterModifier
{
    public const string Key = EquipmentParametersConstants.DamageMod;

    public float value;
    public ParameterModifyOperation operation;
    public Dictionary<EquipmentRarity, float>? additionPerLevel;

    public readonly ModifierTerms Terms => new(value, operation, additionPerLevel);
}

public struct MaxHpModifier : IParameterModifier
{
    public const string Key = EquipmentParametersConstants.MaxHPMod;

    public float value;
    public ParameterModifyOperation operation;
    public Dictionary<EquipmentRarity, float>? additionPerLevel;

    public readonly ModifierTerms Terms => new(value, operation, additionPerLevel);
}

public struct CritChanceModifier : IParameterModifier
{
    public const string Key = EquipmentParametersConstants.CritChanceMod;

    public float value;
    public Dictionary<EquipmentRarity, float>? additionPerLevel;

    public readonly ModifierTerms Terms => new(value, ParameterModifyOperation.Add, additionPerLevel);
}

public struct DodgeModifier : IParameterModifier
{
    public const string Key = EquipmentParametersConstants.DodgeMod;

    public float value;
    public Dictionary<EquipmentRarity, float>? additionPerLevel;

    public readonly ModifierTerms Terms => new(value, ParameterModifyOperation.Add, additionPerLevel);
}

public struct RestoreHpByDamageModifier : IParameterModifier
{
    public const string Key = EquipmentParametersConstants.RestoreHpByDamageMod;

    public float chance;
    public Dictionary<EquipmentRarity, float>? additionPerLevel;

    public readonly ModifierTerms Terms => new(chance, ParameterModifyOperation.Add, additionPerLevel);
}

/// <summary>Heals <see cref="value"/> points every <see cref="delay"/> seconds. Of several items, both add up.</summary>
public struct RestoreHpOverTimeMod
{
    public const string Key = EquipmentParametersConstants.RestoreHpOverTimeMod;

    public float delay;
    public float value;
    public Dictionary<EquipmentRarity, float>? delayPerLevel;
    public Dictionary<EquipmentRarity, float>? valuePerLevel;
}
