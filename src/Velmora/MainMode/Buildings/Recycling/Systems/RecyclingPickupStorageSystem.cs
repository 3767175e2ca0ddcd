/*
 * Decides who may collect at a pickup storage and which entity is emptied, leaving the collecting
 * to the base class.
 */
using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Storage;

namespace Velmora.MainMode.Buildings.Recycling.Systems;

/// <summary>The hero collects the results while he is at the pickup storage.</summary>
[EcsSystem(typeof(RecyclingModule))]
public sealed class RecyclingPickupStorageSystem : BaseStorageCollectSystem
{
    protected override bool StartsAtOnce => false;

    protected override bool TryGetStorage(Entity visitor, Entity interactable, out Entity storage)
    {
        // The entity visited is itself the storage, and it is handed out even when the answer is
        // false.
        storage = interactable;
        return visitor.With<PlayerComponent>() && storage.With<RecyclingPickupStorage>().With<ValuablesCollector>();
    }
}
