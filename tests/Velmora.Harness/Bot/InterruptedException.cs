namespace Velmora.Playtest.Bot;

/// <summary>Ends an errand, however deep in its skills.</summary>
internal sealed class InterruptedException : Exception;
