namespace Velmora.MainMode.Buildings.Recycling.Data;

public struct RecyclingBuildingSaveData
{
    /// <summary>A cycle has taken its price and not yet given its result.</summary>
    public bool isInProgress;
    public int receptionValuablesCount;
    public int pickupValuablesCount;
}
