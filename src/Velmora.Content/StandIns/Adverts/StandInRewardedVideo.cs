/*
 * Offers the rewarded video and reports each accepted show once, as RewardEarned or ShowFailed.
 * OnFrame compares availability with the last frame's and raises an event on a change, because the
 * values behind it can change without notice.
 */
using Platform.Vendors;
using Quorrel;

namespace Velmora.Content.StandIns.Adverts;

internal sealed class StandInRewardedVideo(StandInSetup setup, Overlay overlay)
    : Behaviour,
        IFrameListener,
        IRewardedVideo
{
    private const string AdNetwork = "stand-in";

    /// <summary>
    /// True from the start of a show until its outcome is due; meanwhile Show does nothing and the
    /// video is unavailable.
    /// </summary>
    private bool _owesOutcome;
    private bool _wasAvailable;

    public event Action? BecameAvailable;
    public event Action? BecameUnavailable;
    public event Action<string>? RewardEarned;
    public event Action<VendorError>? ShowFailed;

    public bool IsStarted { get; set; }

    public bool IsAvailable => IsStarted && setup.HasRewardedVideo && !overlay.IsOpen && !_owesOutcome;

    public void Show()
    {
        if (!_owesOutcome)
            ShowAsync().Forget();
    }

    public void OnFrame()
    {
        if (_wasAvailable == IsAvailable)
            return;

        _wasAvailable = IsAvailable;
        (_wasAvailable ? BecameAvailable : BecameUnavailable)?.Invoke();
    }

    private async Task ShowAsync()
    {
        var error = IsAvailable ? setup.RewardedShow.TakeFailure() : StandInErrors.NotReady;
        // Must follow the check above, since IsAvailable is false once this is set.
        _owesOutcome = true;
        if (error is null && !await overlay.AskAsync(AdvertScreen.Rewarded, silencesGame: true))
            error = StandInErrors.Skipped;

        await setup.RewardedShow.WaitAsync();
        // Cleared before the events, so that a handler may call Show again.
        _owesOutcome = false;
        if (error is null)
            RewardEarned?.Invoke(AdNetwork);
        else
            ShowFailed?.Invoke(error);
    }
}
