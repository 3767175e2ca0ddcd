/*
 * The saved state of the recycling buildings, stored and loaded as one record.
 */
namespace Velmora.MainMode.Buildings.Recycling.Data;

public struct RecyclingBuildingsSaveData
{
    /// <summary>By building id.</summary>
    public Dictionary<string, RecyclingBuildingSaveData> buildings;
}
