/*
 * Payload-free world events for an interstitial's progress; listeners learn what happened, not
 * which placement.
 */
namespace Velmora.Game.Advertising.Interstitial.Events;

public readonly record struct OnInterstitialAdDisplayedEvent;

public readonly record struct OnInterstitialAdDisplayFailedEvent;

public readonly record struct OnInterstitialAdClosedEvent;
