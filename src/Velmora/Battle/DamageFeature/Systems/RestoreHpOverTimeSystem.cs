using Velmora.Battle.DamageFeature.Components;

namespace Velmora.Battle.DamageFeature.Systems;

/// <summary>Regeneration heals at most once a frame, and carries the time it overshot into the next wait.</summary>
[EcsSystem(typeof(DamageModule))]
public sealed class RestoreHpOverTimeSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var units = _world.Select<RestoreHpOverTime>().Where<RestoreHpOverTime>(static it => it.value > 0);
        foreach (var unit in units.GetEntities())
        {
            ref var regeneration = ref unit.GetComponent<RestoreHpOverTime>();
            regeneration.remain -= Time.Delta;
            if (regeneration.remain > 0)
                continue;

            regeneration.remain += regeneration.delay;
            unit.RequestHeal(regeneration.value);
        }
    }
}
