namespace Velmora.MainMode.Buildings.Crafting;

/// <summary>The component that makes a building a craft station.</summary>
public interface ICraftStation
{
    CraftStationView View { get; }
}

/// <summary>An event about the craft of one station.</summary>
public interface ICraftStationEvent
{
    Entity Station { get; }
}

/// <summary>A station has taken a poured batch of <see cref="ValuableId"/>.</summary>
public interface ICraftProgressEvent : ICraftStationEvent
{
    string ValuableId { get; }
}
