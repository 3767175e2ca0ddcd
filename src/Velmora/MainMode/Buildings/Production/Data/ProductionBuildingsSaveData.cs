namespace Velmora.MainMode.Buildings.Production.Data;

public struct ProductionBuildingsSaveData
{
    /// <summary>The stock, by building id.</summary>
    public Dictionary<string, int> buildings;
}
