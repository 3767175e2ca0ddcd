/*
 * Answers for the simulated video: whether one is on offer, how long it lasts and how it ends.
 * Left untouched, it succeeds after five seconds.
 */
using Velmora.Game.Advertising.Rewarded.Service;

namespace Velmora.Game.Advertising.Rewarded.Settings;

/// <summary>How the <see cref="EditorRewardedAdvertisingService"/> behaves.</summary>
[InjectSo(typeof(RewardedModule), "RewardedAdvertisingSettings")]
public sealed class RewardedAdvertisingSettings
{
    public bool IsAvailable { get; init; } = true;

    /// <summary>Seconds of real time.</summary>
    public float AdDuration { get; init; } = 5;

    public RewardedAdShowPolicy ShowPolicy { get; init; }
}
