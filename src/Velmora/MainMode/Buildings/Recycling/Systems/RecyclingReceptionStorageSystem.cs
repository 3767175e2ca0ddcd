/*
 * Lets the hero's valuables flow into a reception until it is full. The base class runs the visit
 * and asks this class whether the storage fits, whether there is room, and how to start and stop
 * the flow. The room is worked out anew from the capacity and count each time, so upgrades and
 * running cycles are taken into account.
 */
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Data;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Storage;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.Buildings.Recycling.Systems;

/// <summary>The hero keeps a reception filled to its capacity while he stands at it.</summary>
[EcsSystem(typeof(RecyclingModule))]
public sealed class RecyclingReceptionStorageSystem : BaseStorageVisitSystem
{
    protected override bool TryGetStorage(Entity visitor, Entity interactable, out Entity storage)
    {
        storage = interactable;
        // A building that still has its just-built tag takes nothing, even if the hero is standing
        // at it.
        return visitor.With<PlayerComponent>()
            && storage.With<RecyclingReceptionStorage>()
            && storage.TryGetRecyclingBuilding(out var building)
            && !building.HasComponent<JustBuiltTag>();
    }

    protected override bool HasRoom(Entity visitor, Entity storage) => RoomIn(storage).valuableCount > 0;

    protected override void StartFlow(Entity visitor, Entity storage, Func<bool> canFlow)
    {
        // A target left from a flow that has not been stopped is kept, and not credited anew.
        if (!storage.HasComponent<TransfusionTarget>())
            Credit(storage, storage.GetComponent<RecyclingReceptionStorage>().view.TransfusionTarget, from: visitor);

        // The goal is what is missing now, not the whole capacity: with 7 of 10 held, it asks for
        // 3.
        var (valuableId, room) = RoomIn(storage);
        // Replaces the goal of an earlier flow. Becoming full needs no action, since the cycle
        // system watches the count by itself.
        storage.AddOrReplace(
            new TransfusionGoal
            {
                requiredValuables = new() { [valuableId] = room },
                onFull = () => { },
            }
        );
        Transfusion.CreateAllProcesses(visitor, storage, canFlow);
    }

    protected override void StopFlow(Entity visitor, Entity storage)
    {
        // The storage may have been destroyed before the visit ends.
        if (storage.IsAlive())
            storage.RemoveComponent<TransfusionTarget>();
    }

    /// <summary>
    /// A storage without a recycling building gives a count of zero, which HasRoom takes as full. A
    /// count above the capacity gives a negative room, with the same result.
    /// </summary>
    private static PriceInfo RoomIn(Entity reception) =>
        reception.TryGetRecyclingBuilding(out var building)
            ? new(building.Recipe.price.valuableId, building.ReceptionCapacity - building.ReceptionCount)
            : default;
}
