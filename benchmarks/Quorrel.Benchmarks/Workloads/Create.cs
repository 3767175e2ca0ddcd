using Quorrel.Data;

namespace Quorrel.Benchmarks.Workloads;

/// <summary>New entities with two components, in a world that has held as many before.</summary>
internal sealed class Create : Workload
{
    private readonly DataWorld _world = NewWorld();

    public override void Prepare()
    {
        using var all = _world.Select<A>();
        all.DestroyAll();
    }

    public override int Run()
    {
        for (var i = 0; i < EntityCount; i++)
            _world.NewEntity().AddComponent(new A(i, i)).AddComponent(new B(1, 1));
        return _world.GetRawData<A>().Length;
    }
}
