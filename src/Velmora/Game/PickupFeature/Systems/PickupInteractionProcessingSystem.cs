/*
 * Answers a new interaction between a picker and an item by checking ownership and then the item's
 * own validation. If both agree, the item loses PickupableComponent and gets a PullComponent aimed
 * at the picker. The pickup callback runs only when that pull reports completion.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Pull;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.Game.PickupFeature.Components;
using Velmora.Game.PickupFeature.Settings;
using Velmora.MainMode.NPC.Components;

namespace Velmora.Game.PickupFeature.Systems;

/// <summary>An item takes flight when a picker who may have it comes within reach.</summary>
[EcsSystem(typeof(PickupModule))]
public sealed class PickupInteractionProcessingSystem : ISubscribeActivateSystem<OnAfterInteractionCreatedEvent>
{
    private PickupableSettings _settings = null!;

    public void HandleEvent(OnAfterInteractionCreatedEvent ev)
    {
        if (!ev.interaction.With<InteractionComponent>())
            return;

        var (picker, item) = ev.interaction.GetComponent<InteractionComponent>();
        if (picker.With<PickuperComponent>() && item.With<PickupableComponent>() && MayTake(picker, item))
            TryPull(item, picker);
    }

    // What has no owner, such as loot or a tool on the ground, is not for workers.
    private static bool MayTake(Entity picker, Entity item) =>
        item.TryGetComponent(out OwnerComponent owned)
            ? owned.owner.Id == picker.Id
            : !picker.HasComponent<NpcWorker>();

    private void TryPull(Entity item, Entity picker)
    {
        // This is a copy of the struct, so the callback can still be reached after the component
        // is removed below.
        var pickupable = item.GetComponent<PickupableComponent>();
        // Without a validation the result is null, which is not false, so the item is accepted.
        // The validation may itself destroy the item, hence the second check.
        if (pickupable.onTryPickupCallback?.Invoke(picker, item) == false || !item.IsAlive())
            return;

        // Once this component is gone, detection no longer finds the item and HandleEvent turns it
        // down, so a second picker cannot pull it in flight.
        item.RemoveComponent<PickupableComponent>()
            .AddComponent(
                new PullComponent
                {
                    target = picker.Transform,
                    acceleration = _settings.pickupAcceleration,
                    onCompleted = () => pickupable.pickupCallback?.Invoke(picker, item),
                }
            );
    }
}
