using System.Runtime.CompilerServices;

namespace Quorrel.Data;

/// <summary>
/// The filter shapes of a world's queries, each of a main table and at least one more, whose results it keeps
/// (<see cref="KeptFilter"/>). A shape is watched from its second use, so that a query built once costs its tables
/// nothing. At most <see cref="MostWatched"/> are watched at once, since each costs every change of its tables a few
/// reads: when all are taken, a new shape waits until one has not been used for long. A shape whose tables change
/// more between two of its uses than a fill would read stops being watched, and waits before it is watched again.
/// </summary>
internal sealed class KeptFilters
{
    /// <summary>Shapes watched at once.</summary>
    public const int MostWatched = 64;

    // Shapes remembered, watched or not.
    private const int MostShapes = 256;

    // When all watching places are taken, one whose shape was last used this many shaped fills ago gives way.
    private const long IdleFills = 4096;

    // Uses that a shape refused a watching place waits before it asks again.
    private const int WaitWhenFull = 16;

    private readonly KeptFilter[] _shapes = new KeptFilter[MostShapes];
    private int _shapeCount;
    private int _watchedCount;

    // Shaped fills so far: the clock by which a shape's last use is told.
    private long _fills;

    /// <summary>
    /// The ids that pass the first tables of the lists, as many as one fused fill takes, when the shape is watched;
    /// null when the query has to fill its mask from the tables.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public QueryMask? ResultFor(ReadOnlySpan<EcsTable> with, ReadOnlySpan<EcsTable> without)
    {
        // One table alone has no result to keep: its own words are it, and its fill is a copy of them.
        if (with.Length + without.Length < 2)
            return null;

        _fills++;
        var shape = with[0].ActiveEntities.FirstShape;
        return shape is { IsWatched: true } && shape.Matches(with, without) ? shape.Serve(_fills) : Seek(with, without);
    }

    public void StopWatching(KeptFilter shape)
    {
        shape.Unwatch();
        _watchedCount--;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private QueryMask? Seek(ReadOnlySpan<EcsTable> with, ReadOnlySpan<EcsTable> without)
    {
        var shape = with[0].ActiveEntities.FirstShape;
        while (shape is not null && !shape.Matches(with, without))
            shape = shape.NextShape;

        if (shape is null)
        {
            Remember(with, without);
            return null;
        }

        if (!shape.IsWatched && !(shape.IsDue() && TryWatch(shape)))
        {
            shape.LastUse = _fills;
            return null;
        }

        return shape.Serve(_fills);
    }

    private bool TryWatch(KeptFilter shape)
    {
        if (_watchedCount == MostWatched && !TryFreeIdle())
        {
            shape.Defer(WaitWhenFull);
            return false;
        }

        shape.Watch();
        _watchedCount++;
        return true;
    }

    // Stops watching the shape used longest ago, if it has not been used for long.
    private bool TryFreeIdle()
    {
        KeptFilter? idlest = null;
        foreach (var shape in _shapes.AsSpan(0, _shapeCount))
        {
            if (shape.IsWatched && (idlest is null || shape.LastUse < idlest.LastUse))
                idlest = shape;
        }

        if (idlest is null || _fills - idlest.LastUse < IdleFills)
            return false;

        StopWatching(idlest);
        return true;
    }

    // A shape is met first at its query's code, and code holds only so many; beyond the most, new ones go unkept,
    // so that a shape never allocates past its first use.
    private void Remember(ReadOnlySpan<EcsTable> with, ReadOnlySpan<EcsTable> without)
    {
        if (_shapeCount == MostShapes)
            return;

        var set = with[0].ActiveEntities;
        var shape = new KeptFilter(
            this,
            with[..Math.Min(KeptFilter.MostWith, with.Length)],
            without[..Math.Min(KeptFilter.MostWithout, without.Length)]
        )
        {
            LastUse = _fills,
            NextShape = set.FirstShape,
        };
        set.FirstShape = shape;
        _shapes[_shapeCount++] = shape;
    }
}
