/*
 * Drives one provider interstitial from creation to disposal. Initialize stores the advert in
 * world data, hooks its callbacks and starts the first load; ShowAd notes the placement, and the
 * callbacks then raise the world events. Failed loads are retried after a delay, up to a limit.
 * The advert, placement and retry count live in the world data, so everything but the logging
 * depends on Initialize having run and Deinitialize not yet.
 */
using Platform.Vendors;
using Velmora.Game.Advertising.Interstitial.Data;
using Velmora.Game.Advertising.Interstitial.Events;
using Velmora.Game.Advertising.Interstitial.Settings;
using Velmora.Game.Analytic;
using Velmora.Game.Common.Timers;
using static System.FormattableString;

namespace Velmora.Game.Advertising.Interstitial.Service;

/// <summary>Loads and shows the provider's interstitial and turns its answers into world events.</summary>
public sealed class InterstitialAdvertisingService(DataWorld world, InterstitialAdvertisingSettings settings)
    : IInterstitialAdvertisingService
{
    private const string Tag = "[Advertising.Interstitial]";

    /// <summary>
    /// Returned by reference, so assignments such as the placement or the retry count change the
    /// stored data and not a copy.
    /// </summary>
    private ref InterstitialAdvertisingData Data => ref world.OneData<InterstitialAdvertisingData>();

    public void Initialize()
    {
        var ad = Providers.Adverts.CreateInterstitial(settings.AdUnitId);
        // Stored before the handlers are hooked and loading starts, because a failed load reads
        // this data.
        world.ReplaceOneData(new InterstitialAdvertisingData { ad = ad });
        ad.Loaded += OnLoaded;
        ad.LoadFailed += OnLoadFailed;
        ad.Displayed += OnDisplayed;
        ad.DisplayFailed += OnDisplayFailed;
        ad.Closed += OnClosed;
        ad.Load();
    }

    public void Deinitialize()
    {
        // Taken out first, since the data is removed at the end; the handlers go before that, as
        // they would read it.
        var ad = Data.ad;
        ad.Loaded -= OnLoaded;
        ad.LoadFailed -= OnLoadFailed;
        ad.Displayed -= OnDisplayed;
        ad.DisplayFailed -= OnDisplayFailed;
        ad.Closed -= OnClosed;
        ad.Dispose();
        world.RemoveOneData<InterstitialAdvertisingData>();
    }

    public bool IsAdAvailable() => Data.ad.IsReady;

    public void ShowAd(string placement)
    {
        // Must be set before Show: the displayed callback brings no placement and reads this one
        // for the report.
        Data.placement = placement;
        Data.ad.Show();
    }

    internal static void ReportImpression(DataWorld world, string placement) =>
        world
            .GetAPI<AnalyticAPI, AnalyticModule>()
            .SendEvent("ad.impression.interstitial", AnalyticAPI.Nest("ad_place", placement));

    private static void OnLoaded() => Log.Info($"{Tag} Ad Loaded");

    private void OnLoadFailed(VendorError error)
    {
        var (ad, retries) = (Data.ad, Data.loadRetryAttempt);
        Log.Warning(
            Invariant(
                $"{Tag} [ATTEMPT {retries + 1}/{settings.AdLoadRetryAttemptsCount}] Cannot load ad due to '{error}'"
            )
        );
        // With a limit of 3, the failures that find 0, 1 and 2 retries each schedule another load;
        // the one that finds 3 stops here, after four loads.
        if (settings.AdLoadRetryAttemptsCount <= retries)
        {
            Log.Error($"{Tag} Ad loading failed");
            return;
        }

        Log.Info(Invariant($"{Tag} Retrying ad loading after '{settings.AdLoadRetryInterval}' seconds"));
        Data.loadRetryAttempt++;
        // The module may be deactivated during the wait, so the retry runs only if this advert is
        // still the stored one.
        DelayedFactory.After(settings.AdLoadRetryInterval).If(() => IsCurrent(ad)).Do(ad.Load);
    }

    /// <summary>
    /// Existence is tested first because Data can't be read once removed; the comparison then
    /// rejects an advert left over from an earlier activation.
    /// </summary>
    private bool IsCurrent(IInterstitialAd ad) => world.IsOneDataExists<InterstitialAdvertisingData>() && Data.ad == ad;

    private void OnDisplayed()
    {
        Log.Info("Ad displayed");
        world.RiseEvent(new OnInterstitialAdDisplayedEvent());
        // Starts loading the next advert while this one is on screen, so that it has time to
        // become ready.
        Data.ad.Load();
        ReportImpression(world, Data.placement);
    }

    private void OnDisplayFailed(VendorError error)
    {
        Log.Error($"Ad display failed due to '{error}'");
        world.RiseEvent(new OnInterstitialAdDisplayFailedEvent());
    }

    private void OnClosed()
    {
        Log.Info("Ad closed");
        world.RiseEvent(new OnInterstitialAdClosedEvent());
    }
}
