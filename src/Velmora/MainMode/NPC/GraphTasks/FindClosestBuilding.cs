/*
 * Narrows the base class's search for the nearest source to production buildings that make the
 * worker's valuable and have at least one of it in store.
 */
using Velmora.Game.Common.Components;
using Velmora.MainMode.Buildings.Production.Components;

namespace Velmora.MainMode.NPC.GraphTasks;

public sealed class FindClosestBuilding : BaseFindClosestAction
{
    protected override DataQuery Candidates() => World.Select<ProductionBuilding>().With<TransformComponent>();

    /// <summary>
    /// The kind is compared first, so stock is counted only in buildings of his valuable.
    /// </summary>
    protected override bool Offers(Entity candidate) =>
        candidate.GetComponent<ValuableProducer>().valuableId == Worker.valuableId && Worker.CountIn(candidate) > 0;
}
