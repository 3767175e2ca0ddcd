namespace Platform.Animation;

/// <summary>States and transitions shared by any number of animators. Made by a <see cref="ControllerBuilder"/>.</summary>
public sealed class AnimatorController
{
    private readonly AnimationClip[] _clips;

    internal AnimatorController(IReadOnlyList<AnimatorState> states, List<AnimatorTransition> anyStateTransitions)
    {
        Start = states[0];
        AnyStateTransitions = anyStateTransitions;
        _clips = [.. states.SelectMany(state => state.Clips).Select(entry => entry.Clip)];
        Layout = new PoseLayout(_clips);

        var transitions = states.SelectMany(state => state.Transitions).Concat(anyStateTransitions);
        var tested = transitions.SelectMany(transition => transition.When.Tests).Select(test => test.Parameter);
        Parameters = [.. tested.Union(states.Select(state => state.BlendParameter).OfType<int>())];
    }

    internal AnimatorState Start { get; }

    internal List<AnimatorTransition> AnyStateTransitions { get; }

    internal PoseLayout Layout { get; }

    /// <summary>The hash of every parameter that a transition or blend reads.</summary>
    internal int[] Parameters { get; }

    /// <summary>A controller that only plays one clip.</summary>
    public static AnimatorController Playing(AnimationClip clip) => new ControllerBuilder().State(clip).Build();

    /// <summary>How far into its clip an event comes, in the first clip that has it.</summary>
    /// <exception cref="InvalidOperationException">No clip has the event.</exception>
    public float SecondsUntil(string eventName) =>
        _clips
            .SelectMany(clip => clip.Events.Where(it => it.Name == eventName).Select(it => it.At * clip.Seconds))
            .First();
}
