/*
 * Small value components that the workloads store, query and change in place.
 */
namespace Quorrel.Benchmarks.Workloads;

internal record struct A(int X, int Y);

internal record struct B(int X, int Y);

internal record struct C(int X, int Y);
