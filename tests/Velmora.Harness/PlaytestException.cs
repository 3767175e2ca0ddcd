namespace Velmora.Playtest.Harness;

/// <summary>The game logged an error, or did not do what was waited for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
