/*
 * Prints the ratio table for the sole argument "ratios"; otherwise BenchmarkDotNet gets the
 * arguments.
 */
using BenchmarkDotNet.Running;
using Quorrel.Benchmarks;

if (args is ["ratios"])
    Ratios.Report(Console.Out);
else
    BenchmarkRunner.Run<WorkloadBenchmarks>(args: args);
