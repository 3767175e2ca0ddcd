using Quorrel.Data;

namespace Quorrel.Benchmarks.Workloads;

/// <summary>Reads one component and writes another, for every entity of a query.</summary>
internal sealed class Walk2 : Workload
{
    private readonly DataWorld _world = NewWorld();

    public override int Run()
    {
        using var query = _world.Select<A>().With<B>();
        foreach (var entity in query.GetEntities())
            entity.GetComponent<A>().X += entity.GetComponent<B>().X;
        return _world.GetComponent<A>(0).X;
    }
}
