/*
 * Empties the chosen valuables out of the hero's backpack and lays them on the ground as products.
 * For each id it reads the whole count, asks for that count to be taken away, and has
 * SplitIntoPiles decide how many products to create. ProductService makes them with the hero as
 * owner and marked as discarded.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.InventoryFeature.Events;
using Velmora.Game.Player;
using Velmora.Game.Player.Configs;
using Velmora.Game.Player.View;
using Velmora.Game.ValuablesFeature;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.ProductionFeature.Configs;
using Velmora.MainMode.ProductionFeature.Service;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>What the hero throws out of his backpack lands around him in piles, which he may pick up again.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class ProductDroppingSystem : ISubscribeActivateSystem<OnClickDropSelectedValuablesEvent>
{
    private DataWorld _world = null!;
    private ProductService _products = null!;
    private ValuablesSettings _valuables = null!;

    public void HandleEvent(OnClickDropSelectedValuablesEvent ev)
    {
        var hero = _world.Player;
        if (!hero.With<TransformComponent>().With<ViewComponent<PlayerView>>())
            return;

        var radius = _world.OneData<PlayerConfigData>().interactions.itemDropRadius;
        foreach (var id in ev.selectedValuablesId)
        {
            var count = hero.GetComponent<ValuablesCollector>().CountOf(id);
            // The count is read before this request is made, and the same number feeds the piles,
            // so what leaves the backpack matches what lands.
            hero.AddNewComponent(new ChangeValuableCountRequest(id, -count));

            // An old save may hold goods that the game no longer has, and so has no model for.
            if (!_valuables.ContainsItem(id))
                continue;

            foreach (var units in SplitIntoPiles(count))
                _products.CreateProduct(ProductInfo.Lasting(id, units), hero.Position, radius, hero, isDiscarded: true);
        }
    }

    private static IEnumerable<int> SplitIntoPiles(int count)
    {
        // Too few units to fill the piles go out singly, and a count of 0 gives no pile.
        if (count < ValuablesAPI.DropsCount)
            return Enumerable.Repeat(1, count);

        // If DropsCount were 5, then 13 units would make five piles of 2 and a sixth of 3, while
        // 10 would make just five of 2.
        var (each, rest) = Math.DivRem(count, ValuablesAPI.DropsCount);
        var piles = Enumerable.Repeat(each, ValuablesAPI.DropsCount);
        return rest > 0 ? piles.Append(rest) : piles;
    }
}
