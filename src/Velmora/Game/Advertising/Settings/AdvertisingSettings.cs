using Platform.Vendors;

namespace Velmora.Game.Advertising.Settings;

[InjectSo(typeof(AdvertisingModule), "AdvertisingSettings")]
public sealed class AdvertisingSettings
{
    public required string AppKey { get; init; }

    public IReadOnlyList<AdFormat> AdFormats { get; init; } = [AdFormat.Rewarded];

    /// <summary>Seconds of real time.</summary>
    public float InitRetryInterval { get; init; } = 5;

    /// <summary>How many more attempts follow a failed first one.</summary>
    public int InitRetryAttemptsCount { get; init; } = 3;
}
