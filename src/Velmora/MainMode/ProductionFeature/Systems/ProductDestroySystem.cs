using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Service;
using Velmora.MainMode.ToolsFeature.Components;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>Clears away the products that were picked up or have expired, and all of them when the islands go.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class ProductDestroySystem : IRunSystem, IDestroySystem
{
    private DataWorld _world = null!;
    private ProductService _products = null!;

    public void Run() => DestroyAll<DestroyProductRequest>();

    public void Destroy()
    {
        DestroyAll<ProductComponent>();
        DestroyAll<InitProductRequest>();

        // The piles that the room was kept for will never arrive.
        _world.GetEcsTable<ReserveBackpackSpace>().ClearTable();
    }

    private void DestroyAll<TMark>()
        where TMark : struct
    {
        using var piles = _world.Select<TMark>();
        foreach (var pile in piles.GetEntities())
            _products.ValuablesAPI.DestroyValuable(pile);
    }
}
