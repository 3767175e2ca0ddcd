/*
 * Lets tests check the order of lifecycle and step callbacks: each goes through Note, which adds
 * an entry such as "a.awake" for a probe named "a".
 */
namespace Platform.Tests.Scenes;

/// <summary>Writes each of its callbacks into a shared list, and can act on one of them.</summary>
internal sealed class Probe(string name, List<string> calls) : Behaviour, IFixedListener, IFrameListener, ILateListener
{
    public (string Call, Action<Probe> Act)? On { get; init; }

    public void OnFixedStep() => Note("fixed");

    public void OnFrame() => Note("frame");

    public void OnLateFrame() => Note("late");

    protected override void OnAwake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call)
    {
        // The entry is added before the action runs, so callbacks set off by that action are
        // listed after it.
        calls.Add($"{name}.{call}");
        if (On is { } on && on.Call == call)
            on.Act(this);
    }
}
