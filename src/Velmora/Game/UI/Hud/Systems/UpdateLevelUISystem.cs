/*
 * Redraws the level bar at start-up and after each experience or level event. The events serve
 * just as triggers: Refresh reads the level from the hero and the progress from ExperienceAPI.
 */
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.Experience;
using Velmora.Game.Player.Experience.Common.Events;

namespace Velmora.Game.UI.Hud.Systems;

/// <summary>Keeps the HUD's level bar true to the hero.</summary>
[EcsSystem(typeof(PlayerModule))]
public sealed class UpdateLevelUISystem
    : IInitSystem,
        ISubscribeInitSystem<OnPlayerExperienceChangedEvent>,
        ISubscribeInitSystem<OnPlayerLevelUpEvent>
{
    private DataWorld _world = null!;
    private UIRoot _uiRoot = null!;

    /// <summary>
    /// Draws the bar before any event has come, or it would stay unfilled until the first gain.
    /// </summary>
    public void Init() => Refresh();

    public void HandleEvent(OnPlayerExperienceChangedEvent ev)
    {
        Refresh();
        _uiRoot.Hud.Level.PlayGain();
    }

    public void HandleEvent(OnPlayerLevelUpEvent ev) => Refresh();

    private void Refresh()
    {
        var hero = _world.Player.GetComponent<PlayerComponent>();
        // At the last level needed is null, which the view shows as a full bar without a caption.
        var (gained, needed) = _world.GetAPI<ExperienceAPI, ExperienceModule>().ProgressOf(hero);
        _uiRoot.Hud.Level.Show(hero.level, gained, needed);
    }
}
