/*
 * Plays the interstitial's life: Load answers through the setup, and Show uses up that load, asks
 * the overlay for the advert and ends in Closed or DisplayFailed.
 */
using Platform.Vendors;
using Quorrel;

namespace Velmora.Content.StandIns.Adverts;

internal sealed class StandInInterstitial(StandInSetup setup, Overlay overlay) : IInterstitialAd
{
    private bool _isLoaded;

    public event Action? Loaded;
    public event Action<VendorError>? LoadFailed;
    public event Action? Displayed;
    public event Action<VendorError>? DisplayFailed;
    public event Action? Closed;

    public bool IsReady => _isLoaded && !overlay.IsOpen;

    public void Load() =>
        setup.InterstitialLoad.Answer(error =>
        {
            _isLoaded = error is null;
            if (error is null)
                Loaded?.Invoke();
            else
                LoadFailed?.Invoke(error);
        });

    public void Show() => ShowAsync().Forget();

    /// <summary>
    /// Drops the handlers only; an advert on screen runs on, and its later events reach nobody.
    /// </summary>
    public void Dispose() => (Loaded, LoadFailed, Displayed, DisplayFailed, Closed) = (null, null, null, null, null);

    private async Task ShowAsync()
    {
        var error = StandInErrors.NotReady;
        // A show that is not ready keeps NotReady and uses up no scripted failure.
        if (IsReady)
            (_isLoaded, error) = (false, setup.InterstitialShow.TakeFailure());

        if (error is null)
        {
            // Waits a frame so that Displayed comes after Show has returned. The answer is
            // ignored: skipping also ends in Closed.
            Scheduler.OnNextFrame(() => Displayed?.Invoke());
            await overlay.AskAsync(AdvertScreen.Interstitial, silencesGame: true);
        }

        await setup.InterstitialShow.WaitAsync();
        if (error is null)
            Closed?.Invoke();
        else
            DisplayFailed?.Invoke(error);
    }
}
