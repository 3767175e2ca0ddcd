using System.Diagnostics;
using Quorrel.Benchmarks.Workloads;
using static System.FormattableString;

namespace Quorrel.Benchmarks;

/// <summary>
/// Times each workload in steps of a plain array loop, which makes the figures comparable between machines. The
/// workloads take turns and the best run of each counts, so a busy moment spoils none of them.
/// </summary>
internal static class Ratios
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Measuring = TimeSpan.FromSeconds(8);

    // The first run of a turn refills the caches that the other workloads used.
    private const int RunsPerTurn = 4;

    public static void Report(TextWriter output)
    {
        var unit = new PlainLoop();
        Workload[] rated = [new Create(), new Churn(), new Get(), new Walk1(), new Walk2(), new Sparse()];
        Workload[] all = [unit, .. rated, new Walk2ById(), new Frame()];

        Measure(all, WarmUp);
        var results = Measure(all, Measuring);

        double Units(Workload workload) => results[workload].Nanoseconds / results[unit].Nanoseconds;

        foreach (var (workload, (nanoseconds, bytes)) in results)
            output.WriteLine(
                Invariant($"{workload, -10}{nanoseconds, 10:F2} ns{Units(workload), 10:F1} units{bytes, 6} bytes")
            );

        var ratios = rated.Select(workload => Invariant($"{workload}={Units(workload):F1}"));
        output.WriteLine($"{string.Join(' ', ratios)} bytes={results.Values.Sum(result => result.Bytes)}");
    }

    private static OrderedDictionary<Workload, Result> Measure(Workload[] workloads, TimeSpan duration)
    {
        var results = new OrderedDictionary<Workload, Result>();
        foreach (var workload in workloads)
            results[workload] = new Result(double.MaxValue, Bytes: 0);

        for (var clock = Stopwatch.StartNew(); clock.Elapsed < duration; )
        {
            foreach (var workload in workloads)
            {
                for (var run = 0; run < RunsPerTurn; run++)
                    results[workload] = results[workload].Merge(RunOnce(workload));
            }
        }

        return results;
    }

    private static Result RunOnce(Workload workload)
    {
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        workload.Prepare();
        var start = Stopwatch.GetTimestamp();
        workload.Run();
        var seconds = (Stopwatch.GetTimestamp() - start) / (double)Stopwatch.Frequency;
        return new Result(seconds * 1e9 / workload.Operations, GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
    }

    /// <param name="Nanoseconds">The best time per operation.</param>
    /// <param name="Bytes">Allocated by all runs together.</param>
    private readonly record struct Result(double Nanoseconds, long Bytes)
    {
        public Result Merge(Result other) => new(Math.Min(Nanoseconds, other.Nanoseconds), Bytes + other.Bytes);
    }
}
