namespace Velmora.MainMode.Raft.Systems;

/// <summary>An empty raft goes home as soon as nobody is looking.</summary>
[EcsSystem(typeof(RaftModule))]
public sealed class RaftHideSystem : IInitSystem, IDestroySystem
{
    private RaftAPI _raftAPI = null!;

    public void Init() => _raftAPI.RaftView.OnOutOfSight += ParkIfEmpty;

    public void Destroy() => _raftAPI.RaftView.OnOutOfSight -= ParkIfEmpty;

    private void ParkIfEmpty()
    {
        if (!_raftAPI.IsPlayerAtRaft())
            _raftAPI.SetRaftDefaultPosition();
    }
}
