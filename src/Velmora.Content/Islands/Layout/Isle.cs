namespace Velmora.Content.Islands.Layout;

/// <summary>An outer island: always open, and reached by raft.</summary>
public sealed class Isle(string id, (float X, float Z) centre, (float X, float Z) size, int seed)
    : Plot(id, centre, size, seed);
