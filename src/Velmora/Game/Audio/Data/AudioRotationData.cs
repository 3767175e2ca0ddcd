namespace Velmora.Game.Audio.Data;

public struct AudioRotationData
{
    /// <summary>By sound id, the turn of the clip played last.</summary>
    public Dictionary<string, uint> audioIndexes;
}
