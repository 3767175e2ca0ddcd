/*
 * Destroys a tagged hit when its target has Evade and the draw succeeds, so that DamageSystem
 * never finds it and raises no event for it.
 */
using Velmora.Battle.DamageFeature.Components;

namespace Velmora.Battle.DamageFeature.Systems;

/// <summary>An evaded hit leaves no trace.</summary>
[EcsSystem(typeof(DamageModule))]
public sealed class DamageEvadeSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var hits = _world.SelectHits();
        foreach (var hit in hits.GetEntities())
        {
            var target = hit.GetComponent<DamageComponent>().target;
            // Targets without Evade use up no draw.
            if (target.With<Evade>() && DamageQueries.Succeeds(target.GetComponent<Evade>().chance))
                hit.Destroy();
        }
    }
}
