/*
 * Waits after a level-up, slows the game down through a ticking entity, opens the level-up screen,
 * and restores the speed and drops the rewards once that screen is hidden. The two levels of the
 * event are carried along in the closures, so level-ups that overlap keep their own ranges.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Common.Timers;
using Velmora.Game.Player.Experience.Common.Events;
using Velmora.Game.Player.Experience.Common.Settings;
using Velmora.Game.Player.Experience.LevelUpScreen;
using Velmora.Game.Player.Experience.Rewards;
using Velmora.Game.Player.View;

namespace Velmora.Game.Player.Experience.Common.Systems;

/// <summary>Celebrates a new level: sparkles, a slow-down to a standstill, the screen, and then the rewards.</summary>
[EcsSystem(typeof(ExperienceModule))]
public sealed class LevelUpSystem : ISubscribeActivateSystem<OnPlayerLevelUpEvent>
{
    private DataWorld _world = null!;
    private LevelUpSettings _settings = null!;

    public void HandleEvent(OnPlayerLevelUpEvent ev)
    {
        ev.playerEntity.View<PlayerView>().PlayLevelUpParticles();
        // Counted in real time, because the screen of an earlier level may have stopped the game,
        // and a scaled delay would then not run out.
        DelayedFactory
            .After(_settings.ScreenAppearanceDelay)
            .IgnoreTimeScale()
            .Do(() => ShowScreen(ev.prevLevel, ev.currentLevel));
    }

    /// <summary>
    /// The countdown must ignore the time scale that it lowers itself, or it would stall before
    /// onEnd opens the screen. With a duration of 2, half a second left gives a scale of 0.25,
    /// unless the scale is lower already.
    /// </summary>
    private void ShowScreen(int prevLevel, int currentLevel) =>
        _world
            .NewEntity()
            .AddComponent(
                new TickingComponent
                {
                    ignoreTimeScale = true,
                    endTickPolicy = EndTickPolicy.DestroyEntity,
                    remainTime = _settings.TimeScaleTransitionDuration,
                    onTick = SlowDown,
                    onEnd = () =>
                        _world
                            .GetAPI<LevelUpScreenAPI, LevelUpScreenModule>()
                            .Show(prevLevel, currentLevel, () => OnScreenHidden(prevLevel, currentLevel)),
                }
            );

    // Never faster than it is: the screen of an earlier level may be holding the game still.
    private void SlowDown(float secondsLeft) =>
        Time.Scale = Math.Clamp(secondsLeft / _settings.TimeScaleTransitionDuration, 0, Time.Scale);

    private void OnScreenHidden(int prevPlayerLevel, int currentPlayerLevel)
    {
        // SlowDown can only lower the scale, so this is what brings the speed back. It comes
        // before the rewards, so a failure there can't leave the game frozen.
        Time.Scale = 1;
        var rewards = _world.GetAPI<RewardsAPI, RewardsModule>();
        rewards.SpawnRewards(rewards.GetRewardsAtLevelRange(prevPlayerLevel, currentPlayerLevel));
    }
}
