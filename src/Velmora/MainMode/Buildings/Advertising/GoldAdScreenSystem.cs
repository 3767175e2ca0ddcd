/*
 * Connects a screen's gold button to the rewarded adverts and to the cooldown kept by the service.
 * A press leads to a waiting toast, an advert or a retry dialog. The gold is not paid here:
 * GoldAdvertisingRewardSystem hands the completed advert to the service, which pays, sets the next
 * reward time and raises the building's signal, on which the subclass restarts the countdown.
 */
using Velmora.Game.Advertising;
using Velmora.Game.Advertising.Rewarded;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.UI;
using Velmora.MainMode.Buildings.Advertising.View;

namespace Velmora.MainMode.Buildings.Advertising;

/// <summary>
/// Runs a screen's gold button while the screen is shown: the advert on a press, the rest while it lasts. A subclass
/// calls <see cref="OnGranted"/> on its building's signal.
/// </summary>
public abstract class GoldAdScreenSystem
    : IInitSystem,
        IActivateSystem,
        IDestroySystem,
        ISubscribeActivateSystem<OnRewardedAdFailedEvent>
{
    private const string Placement = "building";

    protected DataWorld _world = null!;

    /// <summary>
    /// The latest countdown; it is stopped before another starts, so that two never write to the
    /// button at once.
    /// </summary>
    private Routine? _countdown;

    protected abstract string ContentId { get; }

    protected abstract GoldAdvertisingService Service { get; }

    protected abstract UIScreen Screen { get; }

    protected abstract UIHeroHouseAdvertisingButton Button { get; }

    private RewardedAPI Adverts => _world.GetAPI<RewardedAPI, RewardedModule>();

    public void Init()
    {
        Button.OnAppeared += ReportOpportunity;
        Button.OnClicked += Press;
        Screen.OnShown += StartCountdown;
    }

    /// <summary>
    /// Sets the button once for the present state; the time starts to tick only when the screen is
    /// shown or a reward is granted.
    /// </summary>
    public void Activate()
    {
        if (Service.IsOnCooldown())
        {
            Button.SetCooldownState();
            Button.SetCooldown(Service.GetRemainCooldown());
        }
        else
        {
            Button.SetReadyState();
            Button.SetGoldCount(Service.GetGoldCount());
        }
    }

    public void Destroy()
    {
        Button.OnAppeared -= ReportOpportunity;
        Button.OnClicked -= Press;
        Screen.OnShown -= StartCountdown;
        _countdown?.Stop();
    }

    public void HandleEvent(OnRewardedAdFailedEvent ev)
    {
        // The event carries the id of the advert that failed, and only this building's own one
        // opens the dialog.
        if (ev.id == Service.GetAdId())
            ShowRetryDialog();
    }

    protected void OnGranted() => StartCountdown(Screen);

    private void ReportOpportunity() => Adverts.AdOpportunity(Placement, ContentId);

    private void Press()
    {
        // The cooldown comes first, so a resting button offers no advert even when one is
        // available.
        if (Service.IsOnCooldown())
            AdvertisingModalUtils.GetAwaitingToastBuilder(_world).Build();
        else if (Adverts.IsAdAvailable())
            Adverts.ShowAd(Service.GetAdId(), Placement, ContentId);
        else
            ShowRetryDialog();
    }

    /// <summary>
    /// A retry runs the whole press again, so the cooldown and the availability are checked anew.
    /// </summary>
    private void ShowRetryDialog() =>
        AdvertisingModalUtils.GetErrorDialogBuilder(_world, onRetryClick: Press, onCancelClick: null).Build();

    private void StartCountdown(UIScreen screen)
    {
        _countdown?.Stop();
        // The routine runs on the button's object, while this system keeps the handle to stop it.
        _countdown = Button.SceneObject.StartRoutine(Countdown());
    }

    // Each wait ends just after the shown second changes, so that none is skipped however the frames fall.
    private IEnumerable<Wait> Countdown()
    {
        const double pastTheChange = 0.02;
        Button.SetCooldownState();
        // Without a cooldown the loop is skipped, and the button goes straight to its ready state.
        while (Service.IsOnCooldown())
        {
            var left = Service.GetRemainCooldown();
            Button.SetCooldown(left);
            // With 12.3 seconds left the button shows 00:13; the wait is 0.3 + 0.02, which leaves
            // 11.98 and shows 00:12. With exactly 12 left the remainder is 0, so a whole second is
            // taken instead of a wait of almost nothing.
            var toNextSecond = left.TotalSeconds % 1 is var part && part > 0 ? part : 1;
            yield return Wait.RealSeconds((float)(toNextSecond + pastTheChange));
        }

        Button.SetReadyState();
        Button.SetGoldCount(Service.GetGoldCount());
    }
}
