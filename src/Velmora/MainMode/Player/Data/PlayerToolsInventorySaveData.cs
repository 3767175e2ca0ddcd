namespace Velmora.MainMode.Player.Data;

public struct PlayerToolsInventorySaveData
{
    /// <summary>Levels by tool id; 0 for a tool that has none.</summary>
    public Dictionary<string, int>? tools;
}
