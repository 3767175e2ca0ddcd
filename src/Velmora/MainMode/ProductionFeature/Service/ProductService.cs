using Velmora.Game.ValuablesFeature;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Configs;

namespace Velmora.MainMode.ProductionFeature.Service;

[InjectService(typeof(ProductionModule))]
public sealed class ProductService(DataWorld world)
{
    public ValuablesAPI ValuablesAPI => world.GetAPI<ValuablesAPI, ValuablesModule>();

    /// <summary>Throws a pile from a position onto the ring of that radius, for its owner to pick up.</summary>
    /// <param name="isDiscarded">The hero has had it before, so picking it up does not count as gathering.</param>
    public void CreateProduct(
        ProductInfo product,
        Vector3 position,
        float radius,
        Entity owner,
        bool isDiscarded = false
    )
    {
        var pile = isDiscarded
            ? ValuablesAPI.CreateDiscardedValuable(product.valuableId)
            : ValuablesAPI.CreateValuable(product.valuableId);
        pile.AddComponent(
            new InitProductRequest
            {
                product = product,
                position = position,
                radius = radius,
                owner = owner,
            }
        );
    }
}
