namespace Velmora.MainMode.NPC.Components;

/// <summary>A hired worker.</summary>
public struct NpcWorker
{
    public string id;
    public string valuableId;
    public float productivity;
    public int backpackCapacity;
}
