namespace Platform;

/// <summary>The game's clock, in seconds. Its readings are constant within a frame.</summary>
public static class Time
{
    /// <summary>The length of a fixed step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall is never caught up.</summary>
    public const float LongestFrame = 1f / 3;

    // Keeps a frame of exactly one step from losing that step to rounding.
    private const double StepTolerance = 1e-7;

    private static double _unsteppedSeconds;

    /// <summary>How fast game time runs: 1 is normal, 0 is paused. A new value applies from the next frame.</summary>
    public static float Scale
    {
        get;
        set =>
            field =
                value >= 0
                    ? value
                    : throw new ArgumentOutOfRangeException(nameof(value), value, "Time cannot run backwards.");
    } = 1;

    /// <summary>This frame's length in game time.</summary>
    public static float Delta { get; private set; }

    /// <summary>This frame's length whatever the <see cref="Scale"/>.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the boot.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Time since the boot whatever the <see cref="Scale"/>.</summary>
    public static double UnscaledElapsed { get; private set; }

    /// <summary>The number of this frame: 0 during the boot, then 1, 2, 3.</summary>
    public static long Frame { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float FixedBlend => Math.Clamp((float)(_unsteppedSeconds / FixedDelta), 0, 1);

    internal static void Reset()
    {
        Scale = 1;
        Delta = UnscaledDelta = 0;
        Elapsed = UnscaledElapsed = _unsteppedSeconds = 0;
        Frame = 0;
    }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        _unsteppedSeconds += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (_unsteppedSeconds + StepTolerance < FixedDelta)
            return false;

        _unsteppedSeconds -= FixedDelta;
        return true;
    }
}
