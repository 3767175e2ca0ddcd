namespace Velmora.MainMode.Buildings.CentralPier.Storage;

public struct CentralPierStorageSaveData
{
    /// <summary>The stock of each pier, by building id. A storage works on the very map that is kept here.</summary>
    public Dictionary<string, Dictionary<string, int>> valuables;
}
