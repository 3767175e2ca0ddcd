/*
 * Turns an entity that carries an InitProductRequest into a product on the ground. InitProduct
 * swaps the request for the product's data, lifetime, owner and pickup callbacks, then places the
 * pile and sets it moving. ProductLifetimeSystem counts the lifetime down from there.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Drop;
using Velmora.Game.PickupFeature.Components;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Service;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>Throws each new product to the ground, where it waits for its owner.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class ProductInitSystem : IRunSystem
{
    private DataWorld _world = null!;
    private DropService _dropService = null!;
    private ProductPickupService _pickup = null!;

    public void Run()
    {
        using var newProducts = _world.Select<InitProductRequest>();
        foreach (var pile in newProducts.GetEntities())
            InitProduct(pile, pile.GetComponent<InitProductRequest>());
    }

    private void InitProduct(Entity pile, InitProductRequest request)
    {
        // The request is a struct passed by value, so its fields can still be read after the
        // removal. Without the removal the next run would throw the same pile again.
        // ProductComponent takes its place as the mark by which ProductDestroySystem finds the
        // pile.
        pile.RemoveComponent<InitProductRequest>()
            .AddComponent(new ProductComponent { product = request.product })
            .AddComponent(new ProductLifetime { remainTime = request.product.lifetime })
            .AddComponent(new OwnerComponent(request.owner))
            .AddComponent(
                new PickupableComponent
                {
                    pickupCallback = _pickup.OnProductPickUp,
                    onTryPickupCallback = _pickup.OnTryPickupProduct,
                }
            );

        // A drop without a ring to land on would come to rest in the air.
        pile.Transform.Position = request.position;
        // The drop service is handed the transform and no starting point, so the position has to
        // be set before this.
        if (request.radius > 0)
            _dropService.Drop(pile.Transform, ProductPickupService.OnLanding(pile), request.radius);
        else
            ProductPickupService.Hop(pile);
    }
}
