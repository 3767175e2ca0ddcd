namespace Platform.Animation;

/// <summary>
/// Describes an <see cref="AnimatorController"/>. The first state is the start state. Parameters need no declaring.
/// Transitions are tested in the order written, any-state ones first, and one is taken per frame.
/// </summary>
/// <example>
/// <code>
/// new ControllerBuilder()
///     .Blend("Move", "Speed", (0, Idle), (1, Run))
///     .While("Chopping", Chop)
///     .OnTrigger("Dodge", Roll)
///     .State(Fall).FromAny("Fall", When.Equal("Death", 1))
///     .Build();
/// </code>
/// </example>
public sealed class ControllerBuilder
{
    private const float DefaultFade = 0.12f;

    private readonly List<AnimatorState> _states = [];
    private readonly List<(string? From, string To, When When, float Fade)> _transitions = [];

    private string StartName =>
        _states.Count > 0 ? _states[0].Name : throw new InvalidOperationException("The start state must come first.");

    /// <summary>A state without a clip, in which the model keeps its rest pose.</summary>
    public ControllerBuilder State(string name) => Add(new AnimatorState(name, []));

    /// <summary>A state named after its clip. Any-state transitions cannot leave an uninterruptible one.</summary>
    public ControllerBuilder State(AnimationClip clip, bool uninterruptible = false) =>
        Add(new AnimatorState(clip.Name, [(0, clip)]) { IsUninterruptible = uninterruptible });

    /// <summary>A state that mixes, in step, the two clips whose thresholds lie on either side of a float.</summary>
    public ControllerBuilder Blend(
        string name,
        string parameter,
        params (float Threshold, AnimationClip Clip)[] clips
    ) =>
        Add(
            new AnimatorState(name, [.. clips.OrderBy(entry => entry.Threshold)])
            {
                BlendParameter = Animator.Hash(parameter),
            }
        );

    /// <param name="fade">Seconds over which the old pose gives way.</param>
    public ControllerBuilder Transition(string from, string to, When when, float fade = DefaultFade) =>
        Link(from, to, when, fade);

    /// <summary>A transition from every state. Only a trigger makes it restart the state it leads to.</summary>
    public ControllerBuilder FromAny(string to, When when, float fade = DefaultFade) => Link(null, to, when, fade);

    /// <summary>A state that takes over from the start state for as long as a flag is set.</summary>
    public ControllerBuilder While(string flag, AnimationClip clip, float fade = DefaultFade) =>
        State(clip)
            .Transition(StartName, clip.Name, When.True(flag), fade)
            .Transition(clip.Name, StartName, When.False(flag), fade);

    /// <summary>A state that a trigger starts from anywhere, and that returns to the start state at its end.</summary>
    public ControllerBuilder OnTrigger(
        string trigger,
        AnimationClip clip,
        bool uninterruptible = false,
        float fade = DefaultFade
    ) =>
        State(clip, uninterruptible)
            .FromAny(clip.Name, When.Trigger(trigger), fade)
            .Transition(clip.Name, StartName, When.Ended);

    /// <exception cref="InvalidOperationException">A transition names a state that was never added.</exception>
    public AnimatorController Build()
    {
        var fromAnyState = new List<AnimatorTransition>();
        foreach (var (from, to, when, fade) in _transitions)
            (from is null ? fromAnyState : Find(from).Transitions).Add(new AnimatorTransition(Find(to), when, fade));

        return new AnimatorController(_states, fromAnyState);
    }

    private ControllerBuilder Add(AnimatorState state)
    {
        if (_states.Exists(other => other.Name == state.Name))
            throw new ArgumentException($"The controller already has a state '{state.Name}'.");

        _states.Add(state);
        return this;
    }

    private ControllerBuilder Link(string? from, string to, When when, float fade)
    {
        _transitions.Add((from, to, when, fade));
        return this;
    }

    private AnimatorState Find(string name) =>
        _states.Find(state => state.Name == name)
        ?? throw new InvalidOperationException($"The controller has no state '{name}'.");
}
