/*
 * Turns a created loot entity into separate pickups, one per unit. HandleEvent reads the loot,
 * destroys it, then creates the units and hands each to the drop service with OnPickUp as its
 * callback. OnPickUp credits the taker and tags the unit, which LootValuableDestroySystem later
 * removes.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Drop;
using Velmora.Game.LootFeature.Components;
using Velmora.Game.LootFeature.Events;
using Velmora.Game.PickupFeature;
using Velmora.Game.PickupFeature.Components;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.MainMode.TreasureFeature.Components;

namespace Velmora.Game.ValuablesFeature.Systems;

/// <summary>Loot of valuables bursts into one pickup for each unit, which can be taken once it has landed.</summary>
[EcsSystem(typeof(ValuablesModule))]
public sealed class LootValuableInitSystem : ISubscribeActivateSystem<LootCreatedEvent>
{
    private ValuablesAPI _valuables = null!;
    private DropService _dropService = null!;

    public void HandleEvent(LootCreatedEvent ev)
    {
        var loot = ev.lootEntity;
        if (!loot.With<ValuableLoot>().With<LootComponent>())
            return;

        // All that the units need is read before Destroy, because the loot's components are gone
        // afterwards.
        var (payload, place) = (loot.GetComponent<ValuableLoot>(), loot.GetComponent<LootComponent>());
        var (treasure, owner) = (Find<QuestTargetTreasure>(loot), Find<OwnerComponent>(loot));
        loot.Destroy();

        // A count of 3 makes three entities; 0 or less makes none, though the loot is already
        // destroyed.
        for (var i = 0; i < payload.count; i++)
        {
            var unit = _valuables.StartCreateValuable(payload.id).entity;
            if (treasure is not null)
                unit.AddComponent(treasure.Value);
            if (owner is not null)
                unit.AddComponent(owner.Value);
            _dropService.DropPickup(unit.AddComponent(new PickupableComponent { pickupCallback = OnPickUp }), place);
        }
    }

    private static T? Find<T>(Entity entity)
        where T : struct => entity.HasComponent<T>() ? entity.GetComponent<T>() : null;

    private void OnPickUp(Entity takeEnt, Entity itemEnt)
    {
        // A taker without a collector gets nothing, and the unit stays untagged.
        if (!takeEnt.With<ValuablesCollector>())
            return;

        _valuables.Collect(takeEnt, itemEnt);
        // Tagging instead of destroying leaves the unit alive for listeners to the pickup event
        // that Collect raises.
        itemEnt.AddOrReplace(new DestroyLootTag());
    }
}
