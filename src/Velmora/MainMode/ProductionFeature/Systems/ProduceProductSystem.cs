/*
 * Works off the ProduceProductRequest entries on each struck node. A hit that still finds
 * durability creates its products through ProductService and raises
 * OnProductionDurabilityChangedEvent, by which ProductionVisualUpdateSystem redraws the node. Run
 * removes a node's requests together after the loop, so that no hit is paid for again in the next
 * run.
 */
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Events;
using Velmora.MainMode.ProductionFeature.Service;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>Each hit wears a node by one, and spills the products asked for, but no more than there were hits left.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class ProduceProductSystem : IRunSystem
{
    private const float DropRadius = 3;

    private DataWorld _world = null!;
    private ProductService _products = null!;

    public void Run()
    {
        using var struck = _world.Select<ProduceProductRequest>().With<ProductProducer>().With<DurabilityComponent>();
        foreach (var node in struck.GetEntities())
        {
            ProduceProduct(node);
            node.RemoveAll<ProduceProductRequest>();
        }
    }

    private void ProduceProduct(Entity node)
    {
        var producer = node.GetComponent<ProductProducer>();
        foreach (var hit in node.GetAll<ProduceProductRequest>())
        {
            // Min sees the durability from before the decrement: with 3 left, a hit for 5 gives 3
            // products and leaves 2.
            var count = Math.Min(hit.count, node.GetComponent<DurabilityComponent>().current--);
            if (count <= 0)
                return;

            for (var i = 0; i < count; i++)
                _products.CreateProduct(producer.product, producer.productSource.Position, DropRadius, hit.owner);
            _world.RiseEvent(new OnProductionDurabilityChangedEvent(node));
        }
    }
}
