using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.Buildings.Armory.Data;

/// <summary>The one open craft. Without one, the id is empty and there is no progress.</summary>
public struct ArmorySaveData
{
    public string? equipmentId;
    public TransfusionProgressSaveInfo? transfusionSaveInfo;
}
