/*
 * Notes the clock at the start and compares against it on each update, reading Seconds afresh, so
 * changing a bound variable alters a wait already under way.
 */
namespace Platform.Graphs.Tasks;

/// <summary>Waits, then succeeds.</summary>
public sealed class Delay : ActionTask
{
    private double _start;

    public required Parameter<float> Seconds { get; init; }

    protected override Outcome Start()
    {
        _start = Time.Elapsed;
        return Outcome.Running;
    }

    protected override Outcome Update() => Time.Elapsed - _start >= Seconds.Value ? Outcome.Success : Outcome.Running;
}
