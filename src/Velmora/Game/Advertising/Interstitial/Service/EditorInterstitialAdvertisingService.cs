/*
 * Simulates an interstitial with a timer: ShowAd raises the displayed event at once, and Finish
 * raises the closing or failure event after the configured delay.
 */
using Velmora.Game.Advertising.Interstitial.Events;
using Velmora.Game.Advertising.Interstitial.Settings;
using Velmora.Game.Common.Timers;

namespace Velmora.Game.Advertising.Interstitial.Service;

/// <summary>For a build without an advert provider: nothing is shown, and the settings decide the outcome.</summary>
public sealed class EditorInterstitialAdvertisingService(DataWorld world, InterstitialAdvertisingSettings settings)
    : IInterstitialAdvertisingService
{
    public bool IsAdAvailable() => settings.IsAvailable;

    public void ShowAd(string placement)
    {
        world.RiseEvent(new OnInterstitialAdDisplayedEvent());
        // Runs on real time, so the outcome still arrives if the game is paused while the advert
        // is up.
        DelayedFactory.After(settings.AdDuration).IgnoreTimeScale().Do(() => Finish(placement));
    }

    private void Finish(string placement)
    {
        if (settings.ShowPolicy == InterstitialAdShowPolicy.DisplayFailed)
        {
            world.RiseEvent(new OnInterstitialAdDisplayFailedEvent());
            return;
        }

        // Shares the real service's report, so analytics get the same event shape.
        InterstitialAdvertisingService.ReportImpression(world, placement);
        world.RiseEvent(new OnInterstitialAdClosedEvent());
    }
}
