using Velmora.Game.Common.Save;
using Velmora.Game.Player.Components;
using Velmora.Game.UI.Hud.Service;
using Velmora.Game.ValuablesFeature.Components;
using Velmora.Game.ValuablesFeature.Events;

namespace Velmora.Game.Player.Systems;

/// <summary>Saves and shows each change of the hero's valuables, also between modes, when his module is inactive.</summary>
[EcsSystem(typeof(PlayerModule))]
public sealed class PlayerValuablesChangedSystem : ISubscribeInitSystem<ValuableCountChangedEvent>
{
    private SaveAPI _saves = null!;
    private PlayerValuablesHUDService _hud = null!;

    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        if (!ev.entity.With<PlayerComponent>().With<ValuablesCollector>())
            return;

        var valuables = ev.entity.GetComponent<ValuablesCollector>().valuables;
        _saves.Save(PlayerAPI.PlayerValuablesSaveKey, valuables);
        _hud.ShowValuablesOf(ev.entity);
    }
}
