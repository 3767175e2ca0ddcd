/*
 * Turns JSON stored under a component's name into that component on an entity. The payloads rely
 * on the base class alone, while LootSource is merged into one that is already there.
 */
using Velmora.Game.LootFeature.Components;
using Velmora.Utils.Json;

namespace Velmora.Game.LootFeature.Configs;

public sealed class ValuableLootDeserializer() : BaseCommonComponentDeserializer<ValuableLoot>("valuableLoot");

public sealed class EquipmentLootDeserializer() : BaseCommonComponentDeserializer<EquipmentLoot>("equipmentLoot");

public sealed class MaterialLootDeserializer() : BaseCommonComponentDeserializer<MaterialLoot>("materialLoot");

/// <summary>Fills in the variants, and keeps the spawn point that the entity's template gave it.</summary>
public sealed class LootSourceDeserializer() : BaseCommonComponentDeserializer<LootSource>("lootSource")
{
    public override void AddComponent(Entity entity, string raw)
    {
        // The spawn point is not in the JSON, so replacing the whole component would lose it; only
        // the variants are written.
        if (entity.HasComponent<LootSource>())
            entity.GetComponent<LootSource>().items = Deserialize(raw).items;
        else
            base.AddComponent(entity, raw);
    }
}
