/*
 * Keeps one open forge craft for the save: its tool, and what is left to pay.
 */
using Velmora.MainMode.TransfusionFeature.Data;

namespace Velmora.MainMode.Buildings.Forge.Data;

public struct ForgeSaveInfo
{
    public string? toolId;
    public TransfusionProgressSaveInfo? transfusionSaveInfo;
}
