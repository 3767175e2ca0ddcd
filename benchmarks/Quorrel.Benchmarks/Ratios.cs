using System.Diagnostics;
using Quorrel.Benchmarks.Workloads;
using static System.FormattableString;

namespace Quorrel.Benchmarks;

/// <summary>
/// Times each workload in steps of a plain array loop, which makes the figures comparable between machines. Every
/// round times the loop and then each workload, so a ratio compares two runs of one moment; the median of the rounds
/// counts, so a busy moment spoils none of them.
/// </summary>
internal static class Ratios
{
    private const int Rounds = 51;

    // Long enough for every hot method to reach its final compilation.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);

    // The first run of a turn refills the caches that the other workloads used; the best of the rest counts.
    private const int RunsPerTurn = 4;

    public static void Report(TextWriter output)
    {
        var unit = new PlainLoop();
        Workload[] rated = [new Create(), new Churn(), new Get(), new Walk1(), new Walk2(), new Sparse()];
        Workload[] all = [unit, .. rated, new Walk2ById(), new Frame()];

        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp; )
            Measure(all, roundCount: 1);
        var rounds = Measure(all, Rounds);

        double Median(Func<Dictionary<Workload, Result>, double> figure)
        {
            var figures = rounds.Select(figure).Order().ToList();
            return figures[figures.Count / 2];
        }

        double Units(Workload workload) => Median(round => round[workload].Nanoseconds / round[unit].Nanoseconds);

        foreach (var workload in all)
        {
            var nanoseconds = Median(round => round[workload].Nanoseconds);
            var bytes = rounds.Sum(round => round[workload].Bytes);
            output.WriteLine(
                Invariant($"{workload, -10}{nanoseconds, 10:F2} ns{Units(workload), 10:F1} units{bytes, 6} bytes")
            );
        }

        var ratios = rated.Select(workload => Invariant($"{workload}={Units(workload):F1}"));
        output.WriteLine($"{string.Join(' ', ratios)} bytes={rounds.Sum(round => round.Values.Sum(r => r.Bytes))}");
    }

    private static List<Dictionary<Workload, Result>> Measure(Workload[] workloads, int roundCount)
    {
        var rounds = new List<Dictionary<Workload, Result>>(roundCount);
        for (var i = 0; i < roundCount; i++)
        {
            var round = new Dictionary<Workload, Result>();
            foreach (var workload in workloads)
            {
                var result = new Result(double.MaxValue, Bytes: 0);
                for (var run = 0; run < RunsPerTurn; run++)
                    result = result.Merge(RunOnce(workload));
                round[workload] = result;
            }

            rounds.Add(round);
        }

        return rounds;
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
