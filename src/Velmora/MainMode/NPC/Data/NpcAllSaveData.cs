namespace Velmora.MainMode.NPC.Data;

public struct NpcAllSaveData
{
    /// <summary>By worker id. A worker who has never been saved has no entry.</summary>
    public Dictionary<string, NpcSaveData>? saves;
}
