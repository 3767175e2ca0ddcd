using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.Buildings.Data;

public struct BuildingsSaveData
{
    /// <summary>The sites that have accepted a batch, by building id.</summary>
    public Dictionary<string, TransfusionProgressSaveInfo> progress;

    /// <summary>The level of each finished building, by id; 1 for a kind without levels.</summary>
    public Dictionary<string, int> finished;
}
