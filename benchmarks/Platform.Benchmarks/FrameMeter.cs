/*
 * Boots the engine, spawns the given scene, runs it unmeasured to settle, then times single frames
 * and prints median, 99th percentile and allocated bytes.
 */
using System.Diagnostics;

namespace Platform.Benchmarks;

/// <summary>Plays a scene headless and prints what its frames cost.</summary>
internal static class FrameMeter
{
    private const float FrameSeconds = 1f / 60;
    private const int WarmUpFrames = 30_000;
    private const int MeasuredFrames = 20_000;

    public static void Report(string name, Action spawnScene)
    {
        // Subscribed before the boot, so that errors logged while booting or spawning count too.
        Log.Written += Fail;
        Engine.Boot(new EngineOptions());
        spawnScene();
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Engine.Step(FrameSeconds);

        var milliseconds = new double[MeasuredFrames];
        // Read after the array of timings exists, so that array is not counted; allocations by
        // other threads are not either.
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        foreach (ref var cost in milliseconds.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            Engine.Step(FrameSeconds);
            cost = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Engine.Shutdown();
        Log.Written -= Fail;

        Array.Sort(milliseconds);
        // Valid only once sorted: indices 10,000 and 19,800 of 20,000.
        var (median, tail) = (milliseconds[MeasuredFrames / 2], milliseconds[MeasuredFrames * 99 / 100]);
        Console.WriteLine(
            FormattableString.Invariant(
                $"{name}: frames={MeasuredFrames} median_ms={median:F4} p99_ms={tail:F4} total_bytes={bytes}"
            )
        );
    }

    /// <summary>
    /// An error marks the process as failed but lets the measurement finish.
    /// </summary>
    private static void Fail(LogEntry entry)
    {
        if (!entry.IsError)
            return;
        Console.Error.WriteLine(entry);
        Environment.ExitCode = 1;
    }
}
