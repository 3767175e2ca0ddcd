namespace Velmora.MainMode.NPC.Data;

public struct NpcSaveData
{
    public string? name;

    /// <summary>What he carries of his own valuable.</summary>
    public int valuablesCount;

    public int? productivityLevel;
    public int? backpackCapacityLevel;
}
