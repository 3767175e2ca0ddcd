using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.Events;
using Velmora.MainMode.Raft.Service;

namespace Velmora.MainMode.Raft.Systems;

/// <summary>The raft lies at its parking point from the day that a central pier stands.</summary>
[EcsSystem(typeof(RaftModule))]
public sealed class RaftSpawnSystem : IInitSystem, ISubscribeActivateSystem<OnBuildingProcessFinishedEvent>
{
    private RaftAPI _raftAPI = null!;
    private RaftSpawnService _spawnService = null!;

    public void Init()
    {
        if (_raftAPI.IsRaftAvailable() && !_raftAPI.IsPlayerAtRaft())
            _spawnService.ShowRaftAtDefaultPosition();
    }

    public void HandleEvent(OnBuildingProcessFinishedEvent ev)
    {
        // A last batch may still be in the air when the hero boards.
        if (!ev.buildingEntity.With<CentralPierComponent>() || _raftAPI.IsPlayerAtRaft())
            return;

        _spawnService.ShowRaftAtDefaultPosition();
        _raftAPI.RaftView.ShowRaft();
    }
}
