namespace Velmora.MainMode.Buildings.CentralPier.Station;

/// <summary>The station on the pier where the raft's upgrades are paid for.</summary>
[Submodule(typeof(CentralPierModule), initWithParent: true, activeWithParent: true)]
public sealed class CentralPierRaftModule : BaseModuleWithAPI<CentralPierRaftAPI, CentralPierRaftModule>;
