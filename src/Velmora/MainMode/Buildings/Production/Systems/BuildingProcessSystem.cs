/*
 * Lets initialized buildings without a running timer produce one step. The stock is not changed
 * here: the building gets a request for the change and a timer that keeps it out of the query.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Timers;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Production.Components;
using Velmora.MainMode.Buildings.Production.Utils;

namespace Velmora.MainMode.Buildings.Production.Systems;

/// <summary>A building with room adds to its stock, and then rests until its timer has run out.</summary>
[EcsSystem(typeof(ProductionBuildingModule))]
public sealed class BuildingProcessSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var rested = _world.Select<ValuableProducer>().With<InitializedTag>().Without<TimerComponent>();
        foreach (var building in rested.GetEntities())
        {
            var producer = building.GetComponent<ValuableProducer>();
            // With a capacity of 10, a stock of 8 and a speed of 5, the room is 2 and only 2 are
            // added.
            var room = producer.capacity - StorageUIHelper.StockOf(building);
            // A full building gets no timer, so it produces on the first run that finds room.
            if (room <= 0)
                continue;

            building.AddNewComponent(
                new ChangeValuableCountRequest(producer.valuableId, Math.Min(room, producer.speed))
            );
            building.AddComponent(new TimerComponent { remain = producer.tickInterval });
        }
    }
}
