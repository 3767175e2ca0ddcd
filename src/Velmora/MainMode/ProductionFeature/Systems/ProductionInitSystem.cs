/*
 * Fills in the entity that a ProductionView creates for itself when it starts. Run takes each node
 * marked with InitProductionRequest, removes the mark, and lets CreateProduction copy the settings
 * found under the producer's id. Destroy removes the nodes, configured or not.
 */
using Velmora.Game.InteractionFeature.Components;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Configs;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>Gives each new node the numbers of its kind.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class ProductionInitSystem : IRunSystem, IDestroySystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var newNodes = _world.Select<InitProductionRequest>().With<ProductProducer>();
        // The mark goes before the lookup, so a node without a configuration is reported once and
        // not on each run. It then lacks durability and radius, and the query for interactions
        // passes it over.
        foreach (var node in newNodes.GetEntities())
            CreateProduction(node.RemoveComponent<InitProductionRequest>());
    }

    public void Destroy()
    {
        using var nodes = _world.Select<ProductProducer>();
        nodes.DestroyAll();
    }

    private void CreateProduction(Entity node)
    {
        // Taken by reference, so that the product set below lands in the component itself.
        ref var producer = ref node.GetComponent<ProductProducer>();
        if (!_world.OneData<ProductionConfigData>().configs.TryGetValue(producer.id, out var config))
        {
            Log.Error($"[Production] No configuration for the node '{producer.id}'");
            return;
        }

        producer.product = config.product;
        node.AddComponent(new DurabilityComponent { current = config.durability, max = config.durability })
            .AddComponent(new RestorableDurability { restorationDuration = config.restorationDuration })
            .AddComponent(new InteractionRadius { value = config.interactionRadius });
        // An empty id adds no requirement, and the node can then be worked with bare hands.
        if (!string.IsNullOrEmpty(config.requiredToolId))
            node.AddComponent(new ToolRequirement { toolId = config.requiredToolId });
    }
}
