using Velmora.Game.LootFeature.Components;
using Velmora.Game.LootFeature.Events;
using Velmora.Game.LootFeature.Service;
using Velmora.Game.ValuablesFeature.Components;

namespace Velmora.Game.LootFeature;

public sealed class LootAPI(DataWorld world, LootService lootService) : ModuleAPI<LootModule>(world)
{
    /// <summary>Drops one variant of the source round its spawn point.</summary>
    /// <exception cref="ArgumentException">The source has no variants.</exception>
    public void SpawnLoot(LootSource lootSource, float dropRadius)
    {
        foreach (var loot in lootService.CreateLoot(lootSource.items, lootSource.lootSpawnStart.Position, dropRadius))
            World.RiseEvent(new LootCreatedEvent(loot));
    }

    /// <summary>Marks all that lies about for removal, whatever dropped it.</summary>
    public void DestroyLoot()
    {
        MarkAll<ValuableComponent>();
        MarkAll<MaterialLoot>();
        MarkAll<EquipmentLoot>();
    }

    private void MarkAll<T>()
        where T : struct
    {
        using var lying = World.Select<T>().Without<DestroyLootTag>();
        foreach (var loot in lying.GetEntities())
            loot.AddTag<DestroyLootTag>();
    }
}
