using Velmora.MainMode.Raft.View;

namespace Velmora.MainMode.Raft.Upgrades;

/// <summary>Each new raft has the parts that were bought for the ones before it.</summary>
[EcsSystem(typeof(RaftModule))]
public sealed class RaftUpgradesLoadSystem : IPreInitSystem, IInitSystem
{
    private DataWorld _world = null!;
    private RaftUpgradeSaveService _saves = null!;
    private RaftView _raft = null!;

    public void PreInit() => _saves.LoadRaftUpgrades();

    public void Init()
    {
        foreach (var id in _world.OneData<RaftUpgradesSaveData>().activeUpgrades)
            _raft.SetUpgradeActive(id);
    }
}
