/*
 * Finds restorable nodes with no hits left on each run and gives them a DurabilityRestoration that
 * starts at zero seconds. Having that component keeps a node out of later queries, so its time is
 * not reset, until DurabilityRestorationEndSystem removes it.
 */
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>A spent node starts to grow back.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class DurabilityRestorationBeginSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var spent = _world
            .Select<RestorableDurability>()
            .Without<DurabilityRestoration>()
            .Where<DurabilityComponent>(static durability => durability.current <= 0);
        foreach (var node in spent.GetEntities())
        {
            node.AddComponent(new DurabilityRestoration());
            if (node.HasComponent<RestoreProductionView>())
                node.GetComponent<RestoreProductionView>().progressBar.SetActiveState(true);
        }
    }
}
