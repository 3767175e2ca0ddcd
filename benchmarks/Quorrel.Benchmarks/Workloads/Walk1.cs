using Quorrel.Data;

namespace Quorrel.Benchmarks.Workloads;

/// <summary>Writes one component of every entity of a query.</summary>
internal sealed class Walk1 : Workload
{
    private readonly DataWorld _world = NewWorld();

    public override int Run()
    {
        using var query = _world.Select<A>();
        foreach (ref var a in query.GetComponents<A>())
            a.X++;
        return _world.GetComponent<A>(0).X;
    }
}
