/*
 * Goes through the pass's hits that have a source and requests a heal for that source when its
 * draw succeeds. The amount is a share of the source's own maximum health, not of the damage.
 */
using Velmora.Battle.DamageFeature.Components;

namespace Velmora.Battle.DamageFeature.Systems;

/// <summary>A hit may heal the living unit that dealt it, whatever becomes of the hit.</summary>
[EcsSystem(typeof(DamageModule))]
public sealed class DamageRestoreHpSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var hits = _world.SelectHits().With<DamageSource>();
        foreach (var hit in hits.GetEntities())
        {
            var source = hit.GetComponent<DamageSource>().source;
            if (!source.With<RestoreHpByDamage>().With<HealthComponent>())
                continue;

            var (restore, health) = (source.GetComponent<RestoreHpByDamage>(), source.GetComponent<HealthComponent>());
            // A share of 0.1 with a maximum of 200 asks for 20. Several successes in one pass do
            // not add up, since RequestHeal keeps the larger value.
            if (DamageQueries.Succeeds(restore.chance) && health.current > 0)
                source.RequestHeal(restore.restorePercent * health.max);
        }
    }
}
