/*
 * Runs the hero's defeat from death to rescue or return. His death plays an animation that is
 * handed StartCountdown, which adds AutoResurrection and opens the defeat screen. Run counts that
 * component down, and an advert pauses it. A completed advert raises the hero through
 * DungeonService; at zero he drops valuables and the visit ends. The presence of AutoResurrection
 * is the shared state that tells whether a rescue is still possible.
 */
using Velmora.Battle.DamageFeature.Components;
using Velmora.Battle.DamageFeature.Events;
using Velmora.Battle.DungeonsFeature.Components;
using Velmora.Battle.DungeonsFeature.Data;
using Velmora.Battle.DungeonsFeature.Service;
using Velmora.Battle.DungeonsFeature.Settings;
using Velmora.Battle.DungeonsFeature.View;
using Velmora.Game.Advertising.Rewarded;
using Velmora.Game.Advertising.Rewarded.Events;
using Velmora.Game.Common.Components;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.View;
using Velmora.Game.UI.Joystick;
using Velmora.Game.ValuablesFeature;

namespace Velmora.Battle.DungeonsFeature.Systems;

/// <summary>A fallen hero may be raised for an advert. When his time runs out he is sent home, the poorer.</summary>
[EcsSystem(typeof(DungeonModule))]
public sealed class DungeonPlayerResurrectionSystem
    : IRunSystem,
        IDestroySystem,
        ISubscribeActivateSystem<OnEntityDeadEvent>,
        ISubscribeActivateSystem<OnRewardedAdCompletedEvent>,
        ISubscribeActivateSystem<OnRewardedAdFailedEvent>
{
    private const string Placement = "dungeon";
    private const string ContentId = "resurrect";

    private DataWorld _world = null!;
    private DungeonService _service = null!;
    private UIHeroDefeatScreen _screen = null!;
    private JoystickController _joystick = null!;
    private ValuablesAPI _valuables = null!;

    /// <summary>
    /// Readable while the visit lasts, since it comes from DungeonData, which QuitDungeon causes to
    /// be removed.
    /// </summary>
    private DungeonSettings Settings => _world.OneData<DungeonData>().currentSettings;

    private RewardedAPI Adverts => _world.GetAPI<RewardedAPI, RewardedModule>();

    public void HandleEvent(OnEntityDeadEvent ev)
    {
        if (!ev.entity.With<PlayerComponent>())
            return;

        // The tag and the disabled joystick take effect without waiting for the countdown, which
        // the animation's callback starts.
        ev.entity.View<PlayerView>().DeathAnimation.Death(StartCountdown);
        _joystick.Disable();
        ev.entity.AddTag<DeathTag>();
    }

    public void HandleEvent(OnRewardedAdCompletedEvent ev)
    {
        // An advert may complete after the countdown has gone; it then raises nobody.
        if (ev.id != DungeonService.VideoId || !_world.Player.HasComponent<AutoResurrection>())
            return;

        // Removes AutoResurrection, so Run stops counting and cannot send the hero home during the
        // animation.
        _service.ResurrectHero();
        CloseScreen();
        _world.Player.AddOrReplace(new Invulnerability { time = Settings.invulnerabilityDuration });
    }

    public void HandleEvent(OnRewardedAdFailedEvent ev)
    {
        // The clock goes on from where the advert stopped it.
        if (ev.id == DungeonService.VideoId)
            SetStopped(false);
    }

    public void Run()
    {
        var hero = _world.Player;
        if (!hero.Where<AutoResurrection>(static countdown => !countdown.isStopped))
            return;

        // Subtracts from the stored component and keeps the result: 0.01 seconds left and a frame
        // of 0.016 give -0.006, which ends the countdown in this frame.
        var secondsLeft = hero.GetComponent<AutoResurrection>().time -= Time.Delta;
        _screen.ShowTime(secondsLeft, Settings.autoResurrectionTime);
        if (secondsLeft > 0)
            return;

        // Quitting comes last, because it destroys the module that this system belongs to and
        // removes the data behind Settings.
        DefeatPenalty.DropHalfOfValuables(hero, _valuables);
        CloseScreen();
        _service.QuitDungeon(isDungeonComplete: false);
    }

    /// <summary>
    /// The visit can end with the screen still open, and the button must not go on calling a system
    /// that is gone.
    /// </summary>
    public void Destroy() => ReleaseButton();

    private void StartCountdown()
    {
        var seconds = Settings.autoResurrectionTime;
        _world.Player.AddOrReplace(new AutoResurrection { time = seconds });

        // Subscribed before Show, so that an appearance raised while the screen opens is not
        // missed.
        _screen.SaveButton.OnAppeared += ReportOpportunity;
        _screen.Show();
        // Draws the full time at once, without waiting for the next Run.
        _screen.ShowTime(seconds, seconds);

        _screen.SaveButton.OnClicked += ShowAdvert;
        if (Adverts.IsAdAvailable())
            _screen.SaveButton.SetAvailableMode();
        else
            _screen.SaveButton.SetUnavailableMode();
    }

    private void ReportOpportunity() => Adverts.AdOpportunity(Placement, ContentId);

    // Stopped first: an advert that cannot be shown may fail within the call.
    private void ShowAdvert()
    {
        SetStopped(true);
        Adverts.ShowAd(DungeonService.VideoId, Placement, ContentId);
    }

    /// <summary>
    /// Does nothing once the countdown is gone, as when an advert's failure arrives late.
    /// </summary>
    private void SetStopped(bool isStopped)
    {
        if (_world.Player.HasComponent<AutoResurrection>())
            _world.Player.GetComponent<AutoResurrection>().isStopped = isStopped;
    }

    private void CloseScreen()
    {
        _screen.Hide();
        ReleaseButton();
    }

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so both CloseScreen and Destroy may
    /// call this.
    /// </summary>
    private void ReleaseButton()
    {
        _screen.SaveButton.OnAppeared -= ReportOpportunity;
        _screen.SaveButton.OnClicked -= ShowAdvert;
    }
}
