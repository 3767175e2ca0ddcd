namespace Velmora.MainMode.Buildings.CentralPier.Station;

/// <summary>Asks for an upgrade to be opened for payment.</summary>
public readonly record struct OnRaftUpgradeInitEvent(string upgradeId);

/// <summary>An upgrade has been paid in full.</summary>
public readonly record struct OnRaftUpgradeFinishedEvent(string upgradeId);

/// <summary>A finished pier has been set up, and its station can take a bill.</summary>
public readonly record struct OnCentralPierInitializedEvent;
