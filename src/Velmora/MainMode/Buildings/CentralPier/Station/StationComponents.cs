namespace Velmora.MainMode.Buildings.CentralPier.Station;

[Prototype("CentralPierRaftPart", "Buildings/Central Pier")]
public struct CentralPierRaftPart
{
    public CentralPierRaftUpgradeView upgradeView;
}

/// <summary>The upgrade that is being paid for at the station.</summary>
public struct CentralPierRaftUpgrade
{
    public string upgradeId;
}
