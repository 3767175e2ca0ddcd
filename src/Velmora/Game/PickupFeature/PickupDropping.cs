using Velmora.Game.Common.Components;
using Velmora.Game.Common.Drop;
using Velmora.Game.Common.Spin;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.LootFeature.Components;

namespace Velmora.Game.PickupFeature;

public static class PickupDropping
{
    private const float SpinDegreesPerSecond = 25;

    /// <summary>The slow turn of whatever waits to be picked up.</summary>
    public static SpinComponent Spin => new() { axis = Vector3.UnitY, speed = SpinDegreesPerSecond };

    /// <summary>Throws a pickup to the ground round a place. It can be collected once it has landed.</summary>
    public static void DropPickup(this DropService drops, Entity pickup, Vector3 from, Vector3 centre, float radius)
    {
        pickup.Transform.Position = from;
        drops.Drop(pickup.Transform, Land, centre, radius);

        void Land()
        {
            if (pickup.IsAlive())
                pickup.AddTag<InteractableTag>();
        }
    }

    /// <summary>The same for loot, which lands round where it comes from.</summary>
    public static void DropPickup(this DropService drops, Entity pickup, LootComponent place) =>
        drops.DropPickup(pickup, place.startPos, place.startPos, place.dropRadius);
}
