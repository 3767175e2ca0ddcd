using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Events;

namespace Velmora.MainMode.UpgradeablesFeature.Systems;

/// <summary>Keeps every upgrade row's price saying whether the hero can pay it, as his valuables change.</summary>
[EcsSystem(typeof(UpgradeablesModule))]
public sealed class UpgradePriceSystem : ISubscribeActivateSystem<ValuableCountChangedEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        if (ev.entity.HasComponent<PlayerComponent>())
            _world.GetAPI<UpgradeablesAPI, UpgradeablesModule>().UpdatePrices();
    }
}
