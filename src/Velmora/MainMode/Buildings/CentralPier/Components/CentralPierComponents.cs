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
public struct CentralPierBoatPoint : IClaimablePoint
{
    public SceneObject boatPoint;
    public bool isOccupied;

    readonly SceneObject IClaimablePoint.Place => boatPoint;

    bool IClaimablePoint.IsOccupied
    {
        readonly get => isOccupied;
        set => isOccupied = value;
    }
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
public struct CentralPierStorageNpcPoint : IClaimablePoint
{
    public SceneObject npcPoint;
    public bool isOccupied;

    readonly SceneObject IClaimablePoint.Place => npcPoint;

    bool IClaimablePoint.IsOccupied
    {
        readonly get => isOccupied;
        set => isOccupied = value;
    }
}

/// <summary>A place at the pier that one worker at a time claims, and gives back when he leaves it.</summary>
public interface IClaimablePoint
{
    SceneObject Place { get; }

    bool IsOccupied { get; set; }
}
