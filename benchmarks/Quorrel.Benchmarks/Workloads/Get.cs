using Quorrel.Data;

namespace Quorrel.Benchmarks.Workloads;

/// <summary>Reads a component of each entity, in random order.</summary>
internal sealed class Get : Workload
{
    private readonly Entity[] _entities = [.. NewWorld().GetAliveEntities()];

    public Get() => new Random(Seed: 1).Shuffle(_entities);

    public override int Run()
    {
        var sum = 0;
        foreach (var entity in _entities)
            sum += entity.GetComponent<A>().X;
        return sum;
    }
}
