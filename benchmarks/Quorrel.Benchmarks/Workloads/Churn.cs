using Quorrel.Data;

namespace Quorrel.Benchmarks.Workloads;

/// <summary>Adds a component to each entity and removes it again.</summary>
internal sealed class Churn : Workload
{
    private readonly Entity[] _entities = [.. NewWorld().GetAliveEntities()];

    public override int Run()
    {
        foreach (var entity in _entities)
            entity.AddComponent(new C(1, 1)).RemoveComponent<C>();
        return _entities.Length;
    }
}
