using BenchmarkDotNet.Attributes;
using Quorrel.Benchmarks.Workloads;

namespace Quorrel.Benchmarks;

/// <summary>The workloads that need no preparation between runs, with full statistics. Times are per whole run.</summary>
[MemoryDiagnoser]
public class WorkloadBenchmarks
{
    public static IEnumerable<Workload> Workloads =>
        [new PlainLoop(), new Churn(), new Get(), new Walk1(), new Walk2(), new Sparse(), new Frame()];

    [ParamsSource(nameof(Workloads))]
    public Workload Workload { get; set; } = null!;

    [Benchmark]
    public int Run() => Workload.Run();
}
