namespace Velmora.Game.Equipment.Screen.Events;

/// <summary>The player has clicked an item, worn or not.</summary>
public readonly record struct OnEquipmentItemClickEvent(Entity equipmentEntity);

/// <summary>The player asks to put an item on, or to take it off if it is worn.</summary>
public readonly record struct OnEquipBtnClickEvent(Entity equipmentEntity);

/// <summary>An item has gained one level or more.</summary>
public readonly record struct OnEquipmentUpgradeSignal;
