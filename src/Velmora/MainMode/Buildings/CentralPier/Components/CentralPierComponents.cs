using Velmora.Game.UI.Prices;

namespace Velmora.MainMode.Buildings.CentralPier.Components;

[Prototype("CentralPier", "Buildings/Central Pier")]
public struct CentralPierComponent
{
    /// <summary>Where workers step off their boats.</summary>
    public SceneObject npcSpawnPoint;
}

/// <summary>A berth, which one worker's boat claims at a time.</summary>
[Prototype("CentralPierBoatPoint", "Buildings/Central Pier")]
public struct CentralPierBoatPoint
{
    public SceneObject boatPoint;
    public bool isOccupied;
}

/// <summary>The part of a pier that workers fill and the hero empties.</summary>
[Prototype("CentralPierStorage", "Buildings/Central Pier")]
public struct CentralPierStorageComponent
{
    /// <summary>Units of all valuables together.</summary>
    public int capacity;
    public PriceWorldUI currentValuables;
}

/// <summary>A place to unload at, which one worker claims at a time.</summary>
[Prototype("CentralPierStorageNpcPoint", "Buildings/Central Pier")]
public struct CentralPierStorageNpcPoint
{
    public SceneObject npcPoint;
    public bool isOccupied;
}
