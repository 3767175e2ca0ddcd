using Velmora.Game.Player;
using Velmora.MainMode.Buildings.CentralPier;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.Raft.Service;
using Velmora.MainMode.Raft.Upgrades;
using Velmora.MainMode.Raft.View;

namespace Velmora.MainMode.Raft;

public sealed class RaftAPI(
    DataWorld world,
    RaftSpawnService spawnService,
    RaftPlayerExitService exitService,
    RaftView raftView
) : ModuleAPI<RaftModule>(world)
{
    public const string RaftEntityID = "Raft";

    /// <summary>The upgrade that unlocks fishing.</summary>
    public const string FishingUpgradeId = "fishingRod";

    public RaftView RaftView => raftView;

    public bool IsRaftAvailable() => World.GetAPI<CentralPierAPI, CentralPierModule>().IsCentralPierBuiltOnce();

    /// <summary>Takes the hero aboard, if there is room for the raft on the water in that direction.</summary>
    public void MoveToRaft(Vector3 movingDirection) => spawnService.MovePlayerOntoRaft(movingDirection);

    /// <summary>Shows the raft where it is, with the hero on its seat and the camera on it. Nothing is announced.</summary>
    public void SetPlayerOnRaft() => spawnService.SetPlayerOnRaft();

    /// <inheritdoc cref="RaftPlayerExitService.ReturnPlayerToGround"/>
    public void ReturnPlayerToGround(Vector3 place) => exitService.ReturnPlayerToGround(place);

    public bool IsPlayerAtRaft() => World.Player.With<RaftTag>();

    public void SetRaftDefaultPosition() => spawnService.SetParkingPosition();

    public bool HasUpgrade(string id) => World.OneData<RaftUpgradesSaveData>().activeUpgrades.Contains(id);
}
