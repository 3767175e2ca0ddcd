using Platform.Tweens;
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Pull;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Configs;
using Velmora.MainMode.ProductionFeature.Events;
using Velmora.MainMode.ToolsFeature;

namespace Velmora.MainMode.ProductionFeature.Service;

/// <summary>Who has room for a pile, and what happens when it reaches him.</summary>
[InjectService(typeof(ProductionModule))]
public sealed class ProductPickupService(DataWorld world, ProductService products)
{
    private const float HopHeight = 2;
    private const float HopSeconds = 0.5f;

    /// <summary>What to call when a pile has landed: from then on it can be picked up.</summary>
    public static Action OnLanding(Entity pile) =>
        () =>
        {
            if (pile.IsAlive())
                pile.AddTag<InteractableTag>();
        };

    /// <summary>A jump on the spot, during which the pile cannot be picked up.</summary>
    public static void Hop(Entity pile)
    {
        pile.RemoveComponent<InteractableTag>();
        pile.Transform.JumpTo(pile.Position, HopHeight, jumps: 1, HopSeconds).OnComplete(OnLanding(pile));
    }

    /// <summary>Accepts a pile that fits and keeps room for it. Of one that does not, what fits is split off.</summary>
    public bool OnTryPickupProduct(Entity pickuper, Entity pile)
    {
        if (pile.HasComponent<DestroyProductRequest>())
            return false;

        var needed = RoomTakenBy(pile);
        var free =
            world.GetAPI<ToolsAPI, ToolsModule>().GetAvailableSpaceAmount(pickuper)
            - BackpackReserveUtils.GetReservedSpace(pickuper);
        if (needed > Math.Max(0, free))
        {
            Refuse(pickuper, pile, free);
            return false;
        }

        BackpackReserveUtils.ReserveSpace(pickuper, needed);
        pile.RemoveComponent<ProductLifetime>();
        return true;
    }

    public void OnProductPickUp(Entity pickuper, Entity pile)
    {
        pile.RemoveComponent<PullComponent>().AddTag<DestroyProductRequest>();
        if (!pickuper.IsAlive())
            return;

        BackpackReserveUtils.UnreserveSpace(pickuper, RoomTakenBy(pile));
        products.ValuablesAPI.Collect(pickuper, pile, pile.GetComponent<ProductComponent>().product.valuableCount);
    }

    private int RoomTakenBy(Entity pile)
    {
        var product = pile.GetComponent<ProductComponent>().product;
        return products.ValuablesAPI.GetCurrencyIds().Contains(product.valuableId) ? 0 : product.valuableCount;
    }

    private void Refuse(Entity pickuper, Entity pile, int free)
    {
        if (free > 0)
            SplitOff(pile, free);

        if (!pickuper.HasComponent<PlayerComponent>())
            return;

        Hop(pile);
        world.RiseEvent(new OnBackpackFullEvent());
    }

    private void SplitOff(Entity pile, int count)
    {
        ref var product = ref pile.GetComponent<ProductComponent>().product;
        product.valuableCount -= count;
        products.CreateProduct(
            ProductInfo.Lasting(product.valuableId, count),
            pile.Position,
            radius: 0,
            pile.GetComponent<OwnerComponent>().owner,
            pile.HasComponent<DiscardedValuableTag>()
        );
    }
}
