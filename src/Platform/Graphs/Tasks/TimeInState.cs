namespace Platform.Graphs.Tasks;

/// <summary>Holds once the current state has run for so long.</summary>
public sealed class TimeInState : ConditionTask
{
    public required Parameter<float> Seconds { get; init; }

    protected override bool Check() => Owner.Current?.Seconds >= Seconds.Value;
}
