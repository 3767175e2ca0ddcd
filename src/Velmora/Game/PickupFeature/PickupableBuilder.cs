/*
 * Writes straight to the entity it wraps, so each call takes effect at once and no final step is
 * needed.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.PickupFeature.Components;

namespace Velmora.Game.PickupFeature;

/// <summary>Adds the optional parts to a new pickup.</summary>
public readonly record struct PickupableBuilder(Entity Entity)
{
    public PickupableBuilder WithValidation(PickupValidate validate)
    {
        // BuildPickupable has added this component before the builder exists.
        Entity.GetComponent<PickupableComponent>().onTryPickupCallback = validate;
        return this;
    }

    public PickupableBuilder WithOwner(Entity ownerEntity) => new(Entity.AddComponent(new OwnerComponent(ownerEntity)));
}
