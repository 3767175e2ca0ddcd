using Quorrel.Data;

namespace Quorrel.Benchmarks.Workloads;

/// <summary>A game's usual query, built, walked and disposed: a few matches among many ids.</summary>
internal sealed class Sparse : Workload
{
    private const int IdCount = 5_000;
    private const int MatchCount = 10;
    private const int Spacing = IdCount / MatchCount;

    private readonly DataWorld _world = NewWorld(IdCount);

    public Sparse()
    {
        for (var id = 0; id < IdCount; id++)
        {
            if (id % Spacing == Spacing - 1)
                continue;

            // Each of the two filters has half of the others to reject.
            if (id % 2 == 0)
                _world.RemoveComponent<B>(id);
            else
                _world.AddComponent(id, new C());
        }
    }

    public override int Operations => 1_000;

    public override int Run()
    {
        var sum = 0;
        for (var i = 0; i < Operations; i++)
            sum += RunQuery();
        return sum;
    }

    private int RunQuery()
    {
        var sum = 0;
        using var query = _world.Select<A>().With<B>().Without<C>();
        foreach (var entity in query.GetEntities())
            sum += entity.Id;
        return sum;
    }
}
