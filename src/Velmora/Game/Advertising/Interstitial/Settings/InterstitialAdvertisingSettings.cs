using Velmora.Game.Advertising.Interstitial.Service;

namespace Velmora.Game.Advertising.Interstitial.Settings;

[InjectSo(typeof(InterstitialModule), "InterstitialAdvertisingSettings")]
public sealed class InterstitialAdvertisingSettings
{
    public required string AdUnitId { get; init; }

    /// <summary>Seconds of game time.</summary>
    public float AdLoadRetryInterval { get; init; } = 5;

    /// <summary>How many failed loads are tried again in one launch.</summary>
    public float AdLoadRetryAttemptsCount { get; init; } = 3;

    /// <summary>For the <see cref="EditorInterstitialAdvertisingService"/> only, like the two below.</summary>
    public bool IsAvailable { get; init; } = true;

    /// <summary>Seconds of real time.</summary>
    public float AdDuration { get; init; } = 5;

    public InterstitialAdShowPolicy ShowPolicy { get; init; }
}
