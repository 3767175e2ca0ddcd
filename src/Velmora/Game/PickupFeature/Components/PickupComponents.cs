using Velmora.Game.InteractionFeature.Components;

namespace Velmora.Game.PickupFeature.Components;

/// <summary>Runs when the item has reached its picker, and again each frame until it ends the item's flight.</summary>
public delegate void PickupCallback(Entity pickuper, Entity loot);

/// <summary>Asked once as a picker comes within reach; after a refusal, only when he has left and come back.</summary>
public delegate bool PickupValidate(Entity pickuper, Entity loot);

/// <summary>The entity can be collected, once it also has <see cref="InteractableTag"/>. Removed as it takes flight.</summary>
public struct PickupableComponent
{
    public PickupCallback? pickupCallback;
    public PickupValidate? onTryPickupCallback;
}

/// <summary>The entity collects what lies within this distance, whatever its height.</summary>
public struct PickuperComponent
{
    public float pickupRadius;
}
