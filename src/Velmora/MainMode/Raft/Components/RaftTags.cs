namespace Velmora.MainMode.Raft.Components;

/// <summary>The hero is aboard the raft.</summary>
public struct RaftTag;
