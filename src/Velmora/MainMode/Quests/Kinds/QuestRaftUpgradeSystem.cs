using Velmora.MainMode.Buildings.CentralPier.Station;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.Raft;
using Velmora.MainMode.Raft.Upgrades;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>Has the pier's station ask for the upgrade's price, and completes when the raft has it.</summary>
public sealed class QuestRaftUpgradeSystem
    : BaseQuestSystem<QuestRaftUpgrade>,
        ISubscribeActivateSystem<OnCentralPierInitializedEvent>,
        ISubscribeActivateSystem<OnRaftUpgradeFinishedEvent>
{
    public void HandleEvent(OnCentralPierInitializedEvent ev) => Review();

    public void HandleEvent(OnRaftUpgradeFinishedEvent ev)
    {
        if (IsLive(out var quest) && quest.upgradeId == ev.upgradeId)
            Complete();
    }

    protected override void Review(QuestRaftUpgrade quest)
    {
        if (!_world.GetModule<RaftModule>().IsInitialized)
            return;

        // Asking again for the upgrade under way would forget what has been paid.
        if (_world.GetAPI<RaftAPI, RaftModule>().HasUpgrade(quest.upgradeId))
            Complete();
        else if (!_world.OneData<RaftUpgradesSaveData>().IsUnderWay(quest.upgradeId))
            _world.GetAPI<CentralPierRaftAPI, CentralPierRaftModule>().InitRaftUpgrade(quest.upgradeId);
    }
}
