/*
 * Lets a caller open a raft upgrade's bill by id, through an event that RaftUpgradeInitSystem
 * handles.
 */
namespace Velmora.MainMode.Buildings.CentralPier.Station;

public sealed class CentralPierRaftAPI(DataWorld world) : ModuleAPI<CentralPierRaftModule>(world)
{
    public const string CentralPierRaftPartId = "CentralPierRaftPart";

    public void InitRaftUpgrade(string upgradeId) => World.RiseEvent(new OnRaftUpgradeInitEvent(upgradeId));
}
