namespace Velmora.Game.Equipment.Drops.Events;

/// <summary>A drop has been picked up, and is an owned item now.</summary>
public readonly record struct OnEquipmentPickedUpEvent(Entity equipmentEntity, Entity lootEntity);
