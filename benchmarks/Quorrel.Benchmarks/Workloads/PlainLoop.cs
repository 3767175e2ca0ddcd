/*
 * Adds one array of structs to another, element by element, with no entity framework involved.
 */
namespace Quorrel.Benchmarks.Workloads;

/// <summary>The unit that the others are measured in.</summary>
internal sealed class PlainLoop : Workload
{
    private readonly A[] _a = new A[EntityCount];
    private readonly B[] _b = [.. Enumerable.Repeat(new B(1, 1), EntityCount)];

    public override int Run()
    {
        // Locals spare the loop from reading the fields again; both arrays must have equal length.
        var a = _a;
        var b = _b;
        for (var i = 0; i < a.Length; i++)
            a[i].X += b[i].X;
        return a[0].X;
    }
}
