using Velmora.MainMode.Raft.Upgrades;

namespace Velmora.MainMode.Buildings.CentralPier.Station;

/// <summary>A paid upgrade is saved at once, and the station falls idle.</summary>
[EcsSystem(typeof(CentralPierRaftModule))]
public sealed class RaftUpgradeApplySystem : ISubscribeInitSystem<OnRaftUpgradeFinishedEvent>
{
    private RaftUpgradeService _upgrades = null!;
    private RaftUpgradeSaveService _saves = null!;

    public void HandleEvent(OnRaftUpgradeFinishedEvent ev)
    {
        _upgrades.CloseBill();
        _saves.SaveRaftUpgrade(ev.upgradeId);
        _upgrades.UpdateView();
    }
}
