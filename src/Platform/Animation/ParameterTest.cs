namespace Platform.Animation;

/// <summary>Holds while a parameter lies in a closed range. Flags and triggers count as 0 or 1.</summary>
internal readonly record struct ParameterTest(int Parameter, float Min, float Max, bool IsTrigger);
