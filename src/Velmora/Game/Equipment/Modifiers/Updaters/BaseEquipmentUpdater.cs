/*
 * Template for working out one combat value of the hero. Calculate starts a ModifiersCalculator
 * from the base value for his level, adds each worn item that has the modifier, with the rarity
 * bonuses it has reached, and hands the total to Apply. A subclass supplies the base value of a
 * level and writes the result into the target component.
 */
using Velmora.Game.Equipment.Components;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.Data;

namespace Velmora.Game.Equipment.Modifiers.Updaters;

/// <summary>A value that starts from the hero's level, and that worn items and their rarity bonuses add to.</summary>
public abstract class BaseEquipmentUpdater<TTargetComponent, TModifier> : IEquipmentParameterUpdater
    where TTargetComponent : struct
    where TModifier : struct, IParameterModifier
{
    /// <summary>
    /// Calculate takes the target component by ref, so it may run only where this holds.
    /// </summary>
    public bool CheckPlayer(Entity playerEnt) => playerEnt.With<TTargetComponent>();

    public void Calculate(Entity playerEnt, DataQuery equipmentQuery)
    {
        var calculator = ModifiersCalculator.Create(GetBaseValue(playerEnt));
        foreach (var entity in equipmentQuery.GetEntities())
        {
            if (!entity.TryGetComponent(out TModifier modifier))
                continue;
            var item = entity.GetComponent<EquipmentComponent>();
            AddModifier(ref calculator, modifier, item);

            using var bonuses = entity.World.RarityBonusesOf(item.id).With<TModifier>();
            foreach (var bonus in bonuses.GetEntities())
            {
                // The query yields the bonuses of all rarities: a Rare item takes those of Common,
                // Uncommon and Rare, but not of Elite.
                if (bonus.GetComponent<EquipmentRarityComponent>().rarity <= item.rarity)
                    AddRarityModifier(ref calculator, bonus.GetComponent<TModifier>());
            }
        }

        Apply(ref playerEnt.GetComponent<TTargetComponent>(), calculator);
    }

    /// <summary>
    /// 25 points become 0.25, and 130 are cut to 1.
    /// </summary>
    protected static float ToChance(float percentPoints) => Math.Clamp(percentPoints / 100, 0, 1);

    /// <summary>Null where that level leaves the value as it was.</summary>
    protected abstract float? GetBaseValueInternal(PlayerLevelStatsInfo stats);

    protected abstract void Apply(ref TTargetComponent target, ModifiersCalculator calculator);

    /// <summary>
    /// An item's own modifier grows with its level: value 10 with addition 2 gives 10 + 2 * 3 = 16
    /// at level 4.
    /// </summary>
    private static void AddModifier(ref ModifiersCalculator calculator, TModifier modifier, EquipmentComponent item) =>
        calculator.AddModifier(
            EquipmentModifiersUtils.GetResultValue(modifier, item.rarity, item.level),
            modifier.Terms.Operation
        );

    /// <summary>
    /// A rarity bonus counts at its plain value, whatever the item's level.
    /// </summary>
    private static void AddRarityModifier(ref ModifiersCalculator calculator, TModifier modifier) =>
        calculator.AddModifier(modifier.Terms.Value, modifier.Terms.Operation);

    private float GetBaseValue(Entity playerEnt)
    {
        var levels = playerEnt.World.OneData<PlayerConfigData>().levels;
        // Level 1 is row 0. The search goes down to the nearest row that sets the value: at level
        // 5, with values only in rows 0 and 2, row 2 counts.
        for (var row = playerEnt.GetComponent<PlayerComponent>().level - 1; row >= 0; row--)
        {
            if (GetBaseValueInternal(levels[row].stats) is { } value)
                return value;
        }

        return 0;
    }
}
