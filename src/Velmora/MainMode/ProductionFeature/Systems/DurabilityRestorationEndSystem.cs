/*
 * Compares each growing node's passed time with its configured duration on every run, and makes
 * the node whole once the time is reached: for a duration of 10 seconds, 9.9 waits and 10 ends it.
 */
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Events;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>A node that has grown for long enough is whole again.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class DurabilityRestorationEndSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var growing = _world
            .Select<DurabilityRestoration>()
            .With<ProductionComponent>()
            .With<RestorableDurability>()
            .With<DurabilityComponent>();
        foreach (var node in growing.GetEntities())
        {
            var passed = node.GetComponent<DurabilityRestoration>().passedRestorationTime;
            if (passed >= node.GetComponent<RestorableDurability>().restorationDuration)
                EndRecovery(node);
        }
    }

    private void EndRecovery(Entity node)
    {
        ref var durability = ref node.GetComponent<DurabilityComponent>();
        // Without the refill, DurabilityRestorationBeginSystem would find the node spent and start
        // its growth again.
        durability.current = durability.max;

        var rest = node.GetComponent<ProductionComponent>().view.RestoreAnimationDuration;
        // The cooldown lasts as long as the view's restore animation, and replaces any that the
        // node still has.
        node.RemoveComponent<DurabilityRestoration>().AddOrReplace(new InteractionCooldown { remainTime = rest });
        // Raised after the refill, so that handlers read the full durability.
        _world.RiseEvent(new OnProductionDurabilityChangedEvent(node));
        if (node.HasComponent<RestoreProductionView>())
            node.GetComponent<RestoreProductionView>().progressBar.SetActiveState(false);
    }
}
