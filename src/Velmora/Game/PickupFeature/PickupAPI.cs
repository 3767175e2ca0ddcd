/*
 * Makes an entity collectable and returns a builder through which validation and an owner can be
 * added.
 */
using Velmora.Game.PickupFeature.Components;

namespace Velmora.Game.PickupFeature;

public sealed class PickupAPI(DataWorld world) : ModuleAPI<PickupModule>(world)
{
    public PickupableBuilder BuildPickupable(Entity entity, PickupCallback pickupCallback) =>
        new(entity.AddComponent(new PickupableComponent { pickupCallback = pickupCallback }));
}
