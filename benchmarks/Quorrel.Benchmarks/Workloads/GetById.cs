using Quorrel.Data;

namespace Quorrel.Benchmarks.Workloads;

/// <summary><see cref="Get"/> from a list of ids, which takes a sixth of the cache that a list of handles does.</summary>
internal sealed class GetById : Workload
{
    private readonly DataWorld _world = NewWorld();
    private readonly int[] _ids = [.. Enumerable.Range(0, EntityCount)];

    public GetById() => new Random(Seed: 1).Shuffle(_ids);

    public override int Run()
    {
        var sum = 0;
        foreach (var id in _ids)
            sum += _world.GetComponent<A>(id).X;
        return sum;
    }
}
