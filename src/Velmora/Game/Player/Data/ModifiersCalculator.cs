namespace Velmora.Game.Player.Data;

/// <summary>Sums up a combat parameter. Percentages are of the base value alone, and do not compound.</summary>
public struct ModifiersCalculator
{
    public float baseValue;
    public float addition;
    public float percent;
    public float result;

    public static implicit operator float(ModifiersCalculator sum) =>
        sum.baseValue + sum.addition + sum.baseValue * sum.percent * 0.01f;

    public static ModifiersCalculator Create(float baseValue) => new() { baseValue = baseValue };

    public void AddModifier(float value, ParameterModifyOperation operation)
    {
        if (operation == ParameterModifyOperation.Add)
            addition += value;
        else
            percent += value;
    }

    public float Calculate() => result = this;
}
