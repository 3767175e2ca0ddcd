using Velmora.Game.Player.Components;
using Velmora.Game.UI.Hud.Service;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.ToolsFeature.Events;

namespace Velmora.Game.UI.Hud.Systems;

/// <summary>Keeps the HUD's counters and backpack bar true to the hero.</summary>
[EcsSystem(typeof(GameModule))]
public sealed class UpdateValuablesCountUISystem
    : IRunEventSystem<ValuableCountChangedEvent>,
        IRunEventSystem<OnBackpackCapacityChangedEvent>
{
    private PlayerValuablesHUDService _hud = null!;
    private ValuablesSettings _catalogue = null!;

    public void RunEvent(ValuableCountChangedEvent ev)
    {
        if (!ev.entity.IsAlive() || !ev.entity.HasComponent<PlayerComponent>())
            return;

        var carried = 0;
        foreach (var (id, count) in ev.entity.GetComponent<ValuablesCollector>().valuables)
        {
            _hud.UpdateValuableView(id, count);
            if (!_catalogue.CurrencyIds.Contains(id))
                carried += count;
        }

        _hud.UpdateHudValuablesTotalCount(carried);
    }

    public void RunEvent(OnBackpackCapacityChangedEvent ev) => _hud.UpdateHudCapacityValuablesValue(ev.capacity);
}
