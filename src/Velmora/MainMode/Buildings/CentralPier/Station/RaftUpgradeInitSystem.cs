using Velmora.MainMode.Raft.Upgrades;

namespace Velmora.MainMode.Buildings.CentralPier.Station;

/// <summary>Opens the bill that a quest asks for, or the saved one once the pier stands.</summary>
[EcsSystem(typeof(CentralPierRaftModule))]
public sealed class RaftUpgradeInitSystem
    : ISubscribeInitSystem<OnRaftUpgradeInitEvent>,
        ISubscribeInitSystem<OnCentralPierInitializedEvent>
{
    private RaftUpgradeService _upgrades = null!;

    public void HandleEvent(OnCentralPierInitializedEvent ev) => _upgrades.LoadCurrentUpgrade();

    public void HandleEvent(OnRaftUpgradeInitEvent ev)
    {
        _upgrades.StartNewUpgrade(ev.upgradeId);
        _upgrades.UpdateView();
    }
}
