/*
 * Lists the entities that yield valuables, each paired with the id it yields. Buildings joins two
 * queries, one for camps and one for recycling mills, while Nodes reads the product of production
 * nodes. Two producers of one id give two entries, which ValuablesAPI.GetAvailableValuables merges
 * in a set.
 */
using Velmora.Game.Common.Components;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Production.Components;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.Game.ValuablesFeature;

/// <summary>What yields valuables in the world as it is loaded now.</summary>
internal static class Producers
{
    public static List<(Entity Entity, string ValuableId)> Buildings(DataWorld world)
    {
        using var mills = world.Select<RecyclingBuilding>().With<BuildingComponent>();
        using var camps = world.Select<ValuableProducer>().With<InitializedTag>();
        // The spreads run the lazy Select chains here, before the queries are disposed on return.
        return
        [
            .. camps.ToEntitiesEnumerable().Select(camp => (camp, camp.GetComponent<ValuableProducer>().valuableId)),
            .. mills
                .ToEntitiesEnumerable()
                .Select(mill => (mill, mill.GetComponent<RecyclingBuilding>().recipe.valuableId)),
        ];
    }

    public static List<(Entity Entity, string ValuableId)> Nodes(DataWorld world)
    {
        using var nodes = world.Select<ProductProducer>().With<ProductionComponent>();
        return
        [
            .. nodes
                .ToEntitiesEnumerable()
                .Select(node => (node, node.GetComponent<ProductProducer>().product.valuableId)),
        ];
    }
}
