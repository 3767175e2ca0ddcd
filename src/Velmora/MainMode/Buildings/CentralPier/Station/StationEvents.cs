namespace Velmora.MainMode.Buildings.CentralPier.Station;

/// <summary>Asks for an upgrade to be opened for payment.</summary>
public readonly record struct OnRaftUpgradeInitEvent(string upgradeId);

/// <summary>An upgrade has been paid in full.</summary>
public readonly record struct OnRaftUpgradeFinishedEvent(string upgradeId);
