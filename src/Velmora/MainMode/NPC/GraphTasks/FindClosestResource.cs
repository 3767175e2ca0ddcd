/*
 * Narrows the base class's search for the nearest source to nodes that yield the worker's valuable
 * and are not used up.
 */
using Velmora.Game.Common.Components;
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

public sealed class FindClosestResource : BaseFindClosestAction
{
    /// <summary>
    /// Durability is part of the query because Offers reads it from each candidate.
    /// </summary>
    protected override DataQuery Candidates() =>
        World.Select<ProductProducer>().With<TransformComponent>().With<DurabilityComponent>();

    protected override bool Offers(Entity candidate) =>
        candidate.GetComponent<DurabilityComponent>().current > 0
        && candidate.GetComponent<ProductProducer>().product.valuableId == Worker.valuableId;
}
