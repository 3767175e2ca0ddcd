namespace Velmora.MainMode.Raft.Events;

/// <summary>The hero has boarded from the shore. Not raised when the islands are rebuilt with him aboard.</summary>
public readonly record struct OnPlayerEnteredOntoRaftSignal;

/// <summary>The hero has stepped off the raft onto land.</summary>
public readonly record struct OnPlayerExitFromRaftSignal;
