/*
 * Sums the durations of the passes between BeginPass and EndPass, and EndFrame counts frames and
 * checks the average. One start time is shared, so passes must follow each other and not nest.
 */
using Quorrel;
using Quorrel.Data;
using QuorrelEngine.Settings;

namespace QuorrelEngine;

/// <summary>
/// Times the passes in whole milliseconds and reports, about once a second, an average that is too high.
/// </summary>
internal sealed class FrameTimeMonitor(DataWorld world, PerformanceSettings limits)
{
    private const int DefaultFrameRate = 60;

    private readonly TimeProvider _clock = Engine.Options.Clock;
    private long _passStart;
    private double _elapsedTimeMs;
    private int _frames;

    public void BeginPass() => _passStart = _clock.GetTimestamp();

    /// <summary>
    /// Each pass is cut to whole milliseconds before it is added: two passes of 1.9 ms count as 2,
    /// not 3.8.
    /// </summary>
    public void EndPass() => _elapsedTimeMs += Math.Truncate(_clock.GetElapsedTime(_passStart).TotalMilliseconds);

    public void EndFrame()
    {
        var target = Engine.TargetFrameRate >= 1 ? Engine.TargetFrameRate : DefaultFrameRate;
        // At a target of 60 the check falls on frame 61, and the sum is divided by 61. An average
        // above both limits writes both lines.
        if (++_frames <= target)
            return;

        var average = _elapsedTimeMs / _frames;
        if (average > limits.warningAvgFrameMs)
            world.Logger.LogDebug(Report(average, "warning"), LogFilter.Performance);
        if (average > limits.panicAvgFrameMs)
            world.Logger.LogWarning(Report(average, "panic"));

        _frames = 0;
        _elapsedTimeMs = 0;
    }

    private static string Report(double average, string threshold) =>
        FormattableString.Invariant(
            $"[Performance] Avg frame time: {average} ms. That is great than {threshold} threshold"
        );
}
