using System.Runtime.CompilerServices;

namespace Quorrel.Data;

/// <summary>
/// A filter shape that a world's queries use again and again: a main table, up to two more that an id must be in
/// and one that it must not be in, as much as one fused fill takes. While watched, it holds the ids that pass it now,
/// kept exact by every change of its tables, so that a query of the shape reads them, or copies the words that hold
/// them, instead of reading every word of its tables.
/// </summary>
internal sealed class KeptFilter
{
    /// <summary>The tables that an id must be in, and must not be in, that a shape holds at most.</summary>
    public const int MostWith = 3;

    public const int MostWithout = 1;

    // Changes that a watched shape takes between two uses, besides one per word of its narrowest table, before it
    // stops watching: then keeping it up has cost about what filling each query afresh would have.
    private const int ChangesPerUse = 64;

    // After a stint that ended so, uses to wait before watching again; doubled while stints keep serving one use.
    private const int LongestWait = 64;

    private readonly KeptFilters _owner;
    private readonly EcsTable[] _with;
    private readonly EcsTable[] _without;

    // The tables beyond the main one, for telling a query's shape at a glance.
    private readonly int _withCount;
    private readonly EcsTable? _second;
    private readonly EcsTable? _third;
    private readonly EcsTable? _dropped;

    // The sets to test a changed id against: those of the tables that it must be in, the first standing in for any
    // missing, and that of the one it must not be in.
    private readonly IdSet _a;
    private readonly IdSet _b;
    private readonly IdSet _c;
    private readonly IdSet? _d;

    private QueryMask? _ids;
    private int _changesPerUse;
    private int _changesLeft;
    private int _usesToWatch = 1;
    private int _wait = 1;
    private int _stintUses;

    /// <param name="with">The main table first; at most <see cref="MostWith"/> tables.</param>
    /// <param name="without">At most <see cref="MostWithout"/> tables.</param>
    public KeptFilter(KeptFilters owner, ReadOnlySpan<EcsTable> with, ReadOnlySpan<EcsTable> without)
    {
        _owner = owner;
        _with = with.ToArray();
        _without = without.ToArray();
        _withCount = with.Length;
        _second = with.Length > 1 ? with[1] : null;
        _third = with.Length > 2 ? with[2] : null;
        _dropped = without.IsEmpty ? null : without[0];
        _a = with[0].ActiveEntities;
        _b = with[Math.Min(1, with.Length - 1)].ActiveEntities;
        _c = with[Math.Min(2, with.Length - 1)].ActiveEntities;
        _d = without.IsEmpty ? null : without[0].ActiveEntities;
    }

    /// <summary>The next shape whose queries start from the same table.</summary>
    public KeptFilter? NextShape { get; set; }

    /// <summary>When the shape was last asked for, by the count of shaped fills of its world.</summary>
    public long LastUse { get; set; }

    public bool IsWatched { get; private set; }

    /// <summary>Whether the shape stands for the first tables of each list, those that one fused fill takes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Matches(ReadOnlySpan<EcsTable> with, ReadOnlySpan<EcsTable> without)
    {
        // The main table has matched already when the shape was found through its set.
        var count = Math.Min(MostWith, with.Length);
        return count == _withCount
            && (count < 2 || with[1] == _second)
            && (count < 3 || with[2] == _third)
            && (without.IsEmpty ? _dropped is null : without[0] == _dropped);
    }

    /// <summary>Counts a use of a shape that is not watched; true when it is time to watch it.</summary>
    public bool IsDue() => --_usesToWatch <= 0;

    /// <summary>Waits a number of uses before watching is tried again.</summary>
    public void Defer(int uses) => _usesToWatch = uses;

    /// <summary>Fills the ids that pass now, and from then on hears of every change of the tables.</summary>
    public void Watch()
    {
        _ids ??= new QueryMask(new WalkStamp());
        _ids.Fill(_with, _without);
        _a.Watch(this);
        _b.Watch(this);
        _c.Watch(this);
        _d?.Watch(this);
        _changesPerUse = ChangesPerUse + Math.Min(_a.WordCount, Math.Min(_b.WordCount, _c.WordCount));
        IsWatched = true;
        _stintUses = 0;
    }

    public void Unwatch()
    {
        _a.Unwatch(this);
        _b.Unwatch(this);
        _c.Unwatch(this);
        _d?.Unwatch(this);
        IsWatched = false;
    }

    /// <summary>The ids that pass now, for a query of the shape to copy.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public QueryMask Serve(long now)
    {
        LastUse = now;
        _stintUses++;
        _changesLeft = _changesPerUse;
        return _ids!;
    }

    /// <summary>Called after a table of the shape has let an id in or out.</summary>
    public void Recheck(int id)
    {
        _ids!.Put(id, _a.Contains(id) && _b.Contains(id) && _c.Contains(id) && _d?.Contains(id) != true);
        if (--_changesLeft >= 0)
            return;

        // The ids are exact up to here, and no longer kept from here on.
        _wait = _stintUses > 1 ? 1 : Math.Min(2 * _wait, LongestWait);
        _usesToWatch = _wait;
        _owner.StopWatching(this);
    }
}
