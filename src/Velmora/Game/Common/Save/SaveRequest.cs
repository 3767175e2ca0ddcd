namespace Velmora.Game.Common.Save;

/// <summary>A batch of saves that waits to be written.</summary>
public struct SaveRequest
{
    public Dictionary<string, string> data;
    public bool isProcessing;

    /// <summary>Seconds of game time; every save merged in starts them again.</summary>
    public float remainTime;

    /// <summary>How many saves were merged in after the first.</summary>
    public int rewriteCount;
}
