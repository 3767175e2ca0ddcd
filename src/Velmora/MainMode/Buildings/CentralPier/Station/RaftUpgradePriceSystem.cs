using Velmora.Game.Player.Components;
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.Raft.Upgrades;

namespace Velmora.MainMode.Buildings.CentralPier.Station;

/// <summary>Keeps the raft upgrade's price at the station saying whether the hero can pay it.</summary>
[EcsSystem(typeof(CentralPierRaftModule))]
public sealed class RaftUpgradePriceSystem : ISubscribeActivateSystem<ValuableCountChangedEvent>
{
    private RaftUpgradeService _upgrades = null!;

    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        if (ev.entity.HasComponent<PlayerComponent>())
            _upgrades.ShowPayable();
    }
}
