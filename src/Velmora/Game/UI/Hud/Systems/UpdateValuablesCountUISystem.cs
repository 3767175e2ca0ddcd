/*
 * Passes changes in valuables and backpack capacity on to PlayerValuablesHUDService, which does
 * the writing.
 */
using Velmora.Game.Player.Components;
using Velmora.Game.UI.Hud.Service;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.ToolsFeature.Events;

namespace Velmora.Game.UI.Hud.Systems;

/// <summary>Keeps the HUD's counters and backpack bar true to the hero.</summary>
[EcsSystem(typeof(GameModule))]
public sealed class UpdateValuablesCountUISystem
    : IRunEventSystem<ValuableCountChangedEvent>,
        IRunEventSystem<OnBackpackCapacityChangedEvent>
{
    private PlayerValuablesHUDService _hud = null!;

    public void RunEvent(ValuableCountChangedEvent ev)
    {
        // Other entities can raise this event too, and their counts must not reach the HUD. A
        // change to one valuable rewrites all the hero's counters, but those with an equal count
        // return early.
        if (ev.entity.With<PlayerComponent>())
            _hud.ShowValuablesOf(ev.entity);
    }

    public void RunEvent(OnBackpackCapacityChangedEvent ev) => _hud.UpdateHudCapacityValuablesValue(ev.capacity);
}
