using Velmora.MainMode.Buildings.CentralPier;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.Raft.Service;
using Velmora.MainMode.Raft.Upgrades;
using Velmora.MainMode.Raft.View;

namespace Velmora.MainMode.Raft;

public sealed class RaftAPI(DataWorld world, RaftSpawnService spawnService, RaftView raftView)
    : ModuleAPI<RaftModule>(world)
{
    public const string RaftEntityID = "Raft";

    /// <summary>The upgrade that unlocks fishing.</summary>
    public const string FishingUpgradeId = "fishingRod";

    public RaftView RaftView => raftView;

    public bool IsRaftAvailable() => World.GetAPI<CentralPierAPI, CentralPierModule>().IsCentralPierBuiltOnce();

    /// <summary>Takes the hero aboard, if there is room for the raft on the water in that direction.</summary>
    public void MoveToRaft(Vector3 movingDirection) => spawnService.MovePlayerOntoRaft(movingDirection);

    public bool IsPlayerAtRaft() => World.Player.With<RaftTag>();

    public void SetRaftDefaultPosition() => spawnService.SetParkingPosition();

    public bool HasUpgrade(string id) => World.OneData<RaftUpgradesSaveData>().activeUpgrades.Contains(id);
}
