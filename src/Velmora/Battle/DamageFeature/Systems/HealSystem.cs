/*
 * Takes each HealComponent off its unit, raises the unit's health up to its maximum and announces
 * the heal with OnEntityHealedEvent.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DamageFeature.Events;

namespace Velmora.Battle.DamageFeature.Systems;

/// <summary>Grants heal requests. Those of the dead and the unhurt are dropped.</summary>
[EcsSystem(typeof(DamageModule))]
public sealed class HealSystem : IRunSystem
{
    private const float RelativeTolerance = 1e-6f;

    private DataWorld _world = null!;

    public void Run()
    {
        using var units = _world.Select<HealComponent>().With<HealthComponent>();
        foreach (var unit in units.GetEntities())
        {
            var value = unit.GetComponent<HealComponent>().value;
            // Removed before the checks, so that a dropped request is not tried again on the next
            // run.
            unit.RemoveComponent<HealComponent>();

            ref var health = ref unit.GetComponent<HealthComponent>();
            if (health.current <= 0 || IsFull(health))
                continue;

            health.current = Math.Clamp(health.current + value, 0, health.max);
            // Carries the amount requested: 20 on a unit at 95 of 100 reports 20.
            _world.RiseEvent(new OnEntityHealedEvent(unit, value));
        }
    }

    /// <summary>
    /// The tolerance grows with the health: at a maximum of 100, anything within 0.0001 counts as
    /// full.
    /// </summary>
    private static bool IsFull(HealthComponent health) =>
        MathF.Abs(health.max - health.current) < RelativeTolerance * MathF.Max(health.current, health.max);
}
