namespace Velmora.Game.Advertising.Rewarded.Data;

/// <summary>The last request to show a video, which the outcome will be put down to.</summary>
public struct RewardedAdvertisingData(string currentAdId, string placement, string contentUid)
{
    public string currentAdId = currentAdId;
    public string placement = placement;
    public string contentUid = contentUid;
}
