namespace Velmora.MainMode.MapPointers.Data;

/// <summary>A one-data record, and the saved value too.</summary>
public struct MapPointersSaveData
{
    /// <summary>The ids of the pointers that quests have unlocked, in that order.</summary>
    public List<string> pointers;
}
