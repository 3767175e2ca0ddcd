using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorrel.Data;

/// <summary>The pooled state behind a <see cref="DataQuery"/>.</summary>
/// <remarks>
/// The main table and the component filters that follow it are noted, not applied, and then applied together in one
/// pass: at the first read, at any other filter, and before any table of the world gains or loses a value. So the
/// mask is always what applying each filter when it was called would have made. A shape of filters that the world
/// keeps the result of is read from that result instead, which is always what such a pass would make.
/// </remarks>
internal sealed class QuerySelection(DataWorld world)
{
    private const int MaxNotedFilters = 4;

    private readonly QueryMask _mask = new(world.WalkStamp);

    // The main table first, then those of With; the noted Without tables. Inline, so that a count below the length
    // needs no bounds test, and a store needs no type test as an array of a class that has subclasses would.
    private NotedTables _with;
    private NotedTables _without;
    private int _withCount;
    private int _withoutCount;

    public DataWorld World => world;

    /// <summary>The ids that have passed every filter so far.</summary>
    public QueryMask Mask
    {
        get
        {
            Apply();
            return _mask;
        }
    }

    /// <summary>The table that the query was started from, which stays first among the tables of With.</summary>
    public EcsTable MainTable => _with[0]!;

    /// <summary>Counts the returns to the pool, which tells the present user's query from those of earlier ones.</summary>
    public int Lease { get; private set; }

    private bool HasNotedFilters => _withCount > 0;

    public void Init(EcsTable table)
    {
        Note(ref _with[0], table);
        _withCount = 1;
        _withoutCount = 0;
        world.NoteQuery(this);
    }

    /// <summary>Keeps, or drops, the ids that the table holds now.</summary>
    public void Filter(EcsTable table, bool isKept)
    {
        var count = isKept ? _withCount : _withoutCount;
        if (HasNotedFilters && count < MaxNotedFilters)
        {
            if (isKept)
            {
                Note(ref _with[count], table);
                _withCount = count + 1;
            }
            else
            {
                Note(ref _without[count], table);
                _withoutCount = count + 1;
            }
        }
        else
        {
            Mask.Narrow(table, isKept);
        }
    }

    /// <summary>Applies the noted filters, if any.</summary>
    public void Apply()
    {
        if (!HasNotedFilters)
            return;

        world.ForgetQuery(this);
        var with = Tables(ref _with, _withCount);
        var without = Tables(ref _without, _withoutCount);
        if (world.KeptFilters.ResultFor(with, without) is { } kept)
            _mask.FillFrom(kept, with, without);
        else
            _mask.Fill(with, without);
        Forget();
    }

    public void Release()
    {
        if (HasNotedFilters)
        {
            world.ForgetQuery(this);
            Forget();
        }

        // A kept mask lent for this use goes on serving the next query of its shape without a copy.
        _mask.ReturnLoan();
        Lease++;
        world.ReturnQuery(this);
    }

    // Every table below the count is noted.
    private static ReadOnlySpan<EcsTable> Tables(ref NotedTables noted, int count) =>
        MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<NotedTables, EcsTable>(ref noted), count);

    // A query is mostly taken for the same shape as its last use, and a store that changes nothing skips the
    // collector's bookkeeping of a reference stored.
    private static void Note(ref EcsTable? noted, EcsTable table)
    {
        if (noted != table)
            noted = table;
    }

    // The tables stay referenced: they belong to the world, which owns this query too.
    private void Forget()
    {
        _withCount = 0;
        _withoutCount = 0;
    }

    [InlineArray(MaxNotedFilters)]
    private struct NotedTables
    {
        private EcsTable? _first;
    }
}
