/*
 * Moves each initialised building through its cycle. The components are the state: without
 * progress it is idle, with progress it is running, and with the dumping tag it is left alone
 * until the dump's callback removes both. Time is counted here, while the cycle service begins and
 * ends the cycle.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Recycling.Events;
using Velmora.MainMode.Buildings.Recycling.Service;

namespace Velmora.MainMode.Buildings.Recycling.Systems;

/// <summary>An idle building whose reception holds the price takes it, works for its duration, and dumps the result.</summary>
[EcsSystem(typeof(RecyclingModule))]
public sealed class RecyclingBuildingSystem : IRunSystem
{
    private DataWorld _world = null!;
    private RecyclingCycleService _cycles = null!;

    public void Run()
    {
        using var buildings = _world.Select<RecyclingBuilding>().With<InitializedTag>().Without<RecyclingDumpingTag>();
        foreach (var building in buildings.GetEntities())
        {
            // A building that has just started also advances in the same pass.
            if (building.HasComponent<RecyclingProgress>() || TryStart(building))
                Advance(building);
        }
    }

    private bool TryStart(Entity building)
    {
        var (valuableId, price) = building.Recipe.price;
        // Holding exactly the price is enough: with a price of 3, a count of 3 starts a cycle and
        // 2 does not.
        if (building.ReceptionCount < price)
            return false;

        // This only asks for the change, and the count falls when the request is handled. The
        // progress added by Begin keeps the building from paying twice in the meantime.
        building.Reception.AddNewComponent(new ChangeValuableCountRequest(valuableId, -price));
        _cycles.Begin(building);
        return true;
    }

    private void Advance(Entity building)
    {
        ref var cycle = ref building.GetComponent<RecyclingProgress>();
        // Tested before time is added, so the last step is shown before the dump. With a duration
        // of 1 and steps of 0.5, two passes reach 1 and the third dumps.
        if (cycle.progress >= building.GetComponent<RecyclingBuilding>().recyclingDuration)
        {
            _cycles.Dump(building);
            return;
        }

        cycle.progress += Time.Delta;
        _world.RiseEvent(new OnRecyclingProgressChangedEvent(building));
    }
}
