/*
 * Draws once for each tagged hit whose source has CriticalDamage, and on success marks the hit and
 * raises its value in place. It relies on running before DamageSystem, which takes that value off
 * the target.
 */
using Velmora.Battle.DamageFeature.Components;

namespace Velmora.Battle.DamageFeature.Systems;

/// <summary>A hit may be critical if its source can deal such hits.</summary>
[EcsSystem(typeof(DamageModule))]
public sealed class DamageCritSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var hits = _world.SelectHits().With<DamageSource>();
        foreach (var hit in hits.GetEntities())
        {
            var source = hit.GetComponent<DamageSource>().source;
            if (!source.With<CriticalDamage>() || !DamageQueries.Succeeds(source.GetComponent<CriticalDamage>().chance))
                continue;

            // Taken by reference so that the stored hit changes: 10 damage with a modifier of 1.5
            // becomes 15.
            ref var damage = ref hit.GetComponent<DamageComponent>();
            damage.isCritical = true;
            damage.value *= source.GetComponent<CriticalDamage>().modifier;
        }
    }
}
