using Velmora.Game.Equipment.Data;

namespace Velmora.Game.Equipment.Modifiers;

/// <summary>What a modifier is worth on an item of some rarity and level.</summary>
public static class EquipmentModifiersUtils
{
    public static float GetResultValue(float baseValue, float addition, int level) =>
        baseValue + addition * (level - 1);

    /// <inheritdoc cref="GetAddition"/>
    public static float GetResultValue(
        float baseValue,
        EquipmentRarity rarity,
        Dictionary<EquipmentRarity, float>? additions,
        int level
    ) => GetResultValue(baseValue, GetAddition(rarity, additions), level);

    /// <inheritdoc cref="GetAddition"/>
    public static float GetResultValue<T>(T modifier, EquipmentRarity rarity, int level)
        where T : IParameterModifier =>
        GetResultValue(modifier.Terms.Value, rarity, modifier.Terms.AdditionPerLevel, level);

    /// <exception cref="KeyNotFoundException">There is a per-level map, and it lacks the rarity.</exception>
    public static float GetAddition(EquipmentRarity rarity, Dictionary<EquipmentRarity, float>? additions) =>
        additions?[rarity] ?? 0;
}
