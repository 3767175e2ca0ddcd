/*
 * Announces one new loot entity; LootAPI.SpawnLoot raises it for each.
 */
namespace Velmora.Game.LootFeature.Events;

public readonly record struct LootCreatedEvent(Entity lootEntity);
