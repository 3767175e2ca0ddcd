/*
 * The configurations of the recycling buildings, kept in the world as one record.
 */
namespace Velmora.MainMode.Buildings.Recycling.Configs;

public struct RecyclingBuildingConfigsData
{
    /// <summary>By building id.</summary>
    public Dictionary<string, RecyclingBuildingConfig> configs;
}
