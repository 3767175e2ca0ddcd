using Quorrel.Data;

namespace Quorrel.Benchmarks.Workloads;

/// <summary><see cref="Walk2"/> as a hot loop would be written: over ids, with the tables looked up once.</summary>
internal sealed class Walk2ById : Workload
{
    private readonly DataWorld _world = NewWorld();

    public override int Run()
    {
        var a = _world.GetEcsTable<A>();
        var b = _world.GetEcsTable<B>();
        using var query = _world.Select<A>().With<B>();
        foreach (var id in query.GetEntitiesId())
            a.GetData(id).X += b.GetData(id).X;
        return a.GetData(0).X;
    }
}
