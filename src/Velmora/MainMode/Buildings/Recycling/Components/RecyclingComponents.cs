using Velmora.MainMode.Buildings.Recycling.Configs;
using Velmora.MainMode.Buildings.Recycling.View;

namespace Velmora.MainMode.Buildings.Recycling.Components;

/// <summary>A building whose two storages are its children. Duration and recipe come from the configuration.</summary>
[Prototype("RecyclingBuilding", "Buildings/Recycling")]
public struct RecyclingBuilding
{
    /// <summary>Seconds of one cycle, without its dumping.</summary>
    public float recyclingDuration;
    public RecyclingRecipeInfo recipe;
    public RecyclingBuildingView view;
}

/// <summary>A cycle is running or dumping. Its price has been taken.</summary>
public struct RecyclingProgress
{
    /// <summary>Seconds.</summary>
    public float progress;
}

/// <summary>The cycle's time is up, and its result is on the way to the pickup storage.</summary>
public struct RecyclingDumpingTag;

/// <summary>Holds what is waiting to be recycled.</summary>
public struct RecyclingReceptionStorage
{
    public int capacity;
    public RecyclingReceptionStorageView view;
}

/// <summary>Holds the results, however many.</summary>
public struct RecyclingPickupStorage
{
    public RecyclingPickupStorageView view;
}
