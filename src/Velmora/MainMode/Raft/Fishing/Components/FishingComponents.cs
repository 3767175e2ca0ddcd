namespace Velmora.MainMode.Raft.Fishing.Components;

public struct FishingData
{
    /// <summary>A fish may be hooked only while this is true.</summary>
    public bool isSectorActive;
}

/// <summary>On the fish that is on the hook.</summary>
public struct FishCatching
{
    /// <summary>Seconds until it is caught.</summary>
    public float remainTime;
}
