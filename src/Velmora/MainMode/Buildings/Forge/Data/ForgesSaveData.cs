namespace Velmora.MainMode.Buildings.Forge.Data;

public struct ForgesSaveData
{
    /// <summary>The open crafts, by building id.</summary>
    public Dictionary<string, ForgeSaveInfo> forges;
}
