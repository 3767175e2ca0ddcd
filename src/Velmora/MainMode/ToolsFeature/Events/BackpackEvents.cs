namespace Velmora.MainMode.ToolsFeature.Events;

/// <summary>A level of the backpack has been applied, be it loaded or bought.</summary>
public readonly record struct OnBackpackCapacityChangedEvent(int capacity, int level);
