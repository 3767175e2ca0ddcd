namespace Velmora.Game.InventoryFeature.Events;

/// <summary>The player wants to throw away all that the hero carries of these valuables.</summary>
public readonly record struct OnClickDropSelectedValuablesEvent(string[] selectedValuablesId);

/// <summary>The player wants to be shown where a valuable comes from.</summary>
public readonly record struct OnClickResourceItemInfoEvent(string valuableItemID, Action? onFinishCallback);
