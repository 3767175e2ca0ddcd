/*
 * Lowers health for each tagged hit, raises the events of damage and death, and then destroys the
 * pass's hits, those that were passed over included. Hits stay alive until the loop ends because
 * handlers read them through the event.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DamageFeature.Events;

namespace Velmora.Battle.DamageFeature.Systems;

/// <summary>Takes each hit off its target's health. The handlers of a death tag the unit before the next hit.</summary>
[EcsSystem(typeof(DamageModule))]
public sealed class DamageSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var hits = _world.SelectHits();
        foreach (var hit in hits.GetEntities())
            Apply(hit, hit.GetComponent<DamageComponent>());
        hits.DestroyAll();
    }

    private void Apply(Entity hit, DamageComponent damage)
    {
        var target = damage.target;
        if (!target.With<HealthComponent>().Without<DeathTag>().Without<Invulnerability>())
            return;

        ref var health = ref target.GetComponent<HealthComponent>();
        // Stops at zero, so 5 health less 8 damage leaves exactly 0 and the equality test below
        // holds.
        health.current = MathF.Max(0, health.current - damage.value);
        // Decided before the handlers run, so a change they make to health does not alter whether
        // this hit kills.
        var isLethal = health.current == 0;

        _world.RiseEvent(new OnEntityDamagedEvent(hit));
        if (isLethal)
            _world.RiseEvent(new OnEntityDeadEvent(target));
    }
}
