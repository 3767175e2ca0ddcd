namespace Velmora.Game.Advertising.Data;

public struct AdvertisingData
{
    /// <summary>The retries made so far.</summary>
    public int initRetryAttempt;
}
