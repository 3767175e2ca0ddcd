namespace Quorrel.Data;

/// <summary>
/// Moves whenever something that a walk keeps in hand between its steps goes stale: a table replacing its map or its
/// storage, or a query's mask losing ids. A walk that finds it where it left it may use what it holds without looking
/// again. One per world, shared by its tables and its queries' masks.
/// </summary>
internal sealed class WalkStamp
{
    /// <summary>Never negative, and never the same again once moved.</summary>
    public long Value { get; private set; }

    public void Move() => Value++;
}
