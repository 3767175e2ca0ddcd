/*
 * Adds the frame's time to the counter of each regrowing node and, where the node carries a
 * progress bar, shows on it the share of the restoration that has passed.
 */
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>Nodes grow back in game time.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class DurabilityRestorationSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var growing = _world.Select<DurabilityRestoration>();
        foreach (var node in growing.GetEntities())
        {
            var passed = node.GetComponent<DurabilityRestoration>().passedRestorationTime += Time.Delta;
            if (!node.HasComponent<RestoreProductionView>())
                continue;

            // With 3 passed of a duration of 12 the bar gets 0.25. A node with a bar must
            // therefore carry RestorableDurability too.
            var share = passed / node.GetComponent<RestorableDurability>().restorationDuration;
            node.GetComponent<RestoreProductionView>().progressBar.SetValue(share);
        }
    }
}
