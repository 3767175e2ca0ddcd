using System.Collections.Immutable;

namespace Platform.Animation;

/// <summary>What an animator's transition waits for. Join several with <c>&amp;</c>.</summary>
public sealed class When
{
    private When(ImmutableArray<ParameterTest> tests, float? exitTime = null) => (Tests, ExitTime) = (tests, exitTime);

    /// <summary>The clip has played to its end; for a loop, a pass has just ended.</summary>
    public static When Ended { get; } = After(1);

    internal ImmutableArray<ParameterTest> Tests { get; }

    internal float? ExitTime { get; }

    /// <summary>The clip has passed this moment, from 0 to 1.</summary>
    public static When After(float moment) => new([], moment);

    /// <summary>The trigger is set. Taking the transition clears it.</summary>
    public static When Trigger(string name) => Test(name, 1, 1, isTrigger: true);

    public static When True(string name) => Equal(name, 1);

    public static When False(string name) => Equal(name, 0);

    public static When Equal(string name, int value) => Test(name, value, value);

    public static When Above(string name, float value) => Test(name, float.BitIncrement(value), float.PositiveInfinity);

    public static When operator &(When left, When right) =>
        new(left.Tests.AddRange(right.Tests), left.ExitTime ?? right.ExitTime);

    private static When Test(string name, float min, float max, bool isTrigger = false) =>
        new([new ParameterTest(Animator.Hash(name), min, max, isTrigger)]);
}
