using Velmora.Battle.DamageFeature.Components;

namespace Velmora.Battle.DamageFeature.Systems;

/// <summary>Fixes which hits a pass resolves: one that is dealt during the pass waits for the next.</summary>
[EcsSystem(typeof(DamageModule))]
public sealed class DamageInitSystem : IRunSystem, IDestroySystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var fresh = _world.Select<DamageComponent>().Without<DamageInitTag>();
        foreach (var hit in fresh.GetEntities())
            hit.AddTag<DamageInitTag>();
    }

    // A blow dealt as the hero leaves must not land in the next dungeon.
    public void Destroy()
    {
        using var pending = _world.Select<DamageComponent>();
        pending.DestroyAll();
    }
}
