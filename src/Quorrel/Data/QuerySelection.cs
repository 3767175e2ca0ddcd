using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorrel.Data;

/// <summary>The pooled state behind a <see cref="DataQuery"/>.</summary>
/// <remarks>
/// The main table and the component filters that follow it are noted, not applied, and then applied together in one
/// pass: at the first read, at any other filter, and before any table of the world gains or loses a value. So the
/// mask is always what applying each filter when it was called would have made. A query built again as it was last
/// time, over tables that have neither gained nor lost an id since, finds that pass already made.
/// </remarks>
internal sealed class QuerySelection(DataWorld world)
{
    private const int MaxNotedFilters = 4;

    // A set's stamp is never negative.
    private const long NoStamp = -1;

    private readonly QueryMask _mask = new();

    // The main table first, then those of With; the noted Without tables. Held in structs, which an array stores
    // without the type test that an array of a class that has subclasses needs. A slot keeps its table from one use
    // to the next, so a query built as the last one was stores nothing.
    private readonly Noted[] _with = new Noted[MaxNotedFilters];
    private readonly Noted[] _without = new Noted[MaxNotedFilters];
    private int _withCount;
    private int _withoutCount;

    // Of the last fill: the stamps of the tables in the slots, the With ones first, and how many there were.
    private readonly long[] _filledStamps = new long[2 * MaxNotedFilters];
    private int _filledWithCount;
    private int _filledWithoutCount;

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

    // The first slot is written only here and keeps its table after the filters are applied.
    public EcsTable MainTable => _with[0].Table;

    /// <summary>Counts the returns to the pool, which tells the present user's query from those of earlier ones.</summary>
    public int Lease { get; private set; }

    private bool HasNotedFilters => _withCount > 0;

    public void Init(EcsTable table)
    {
        Note(_with, slot: 0, table);
        _withCount = 1;
        _withoutCount = 0;
        world.NoteQuery(this);
    }

    /// <summary>Keeps, or drops, the ids that the table holds now.</summary>
    public void Filter(EcsTable table, bool isKept)
    {
        ref var count = ref isKept ? ref _withCount : ref _withoutCount;
        if (HasNotedFilters && count < MaxNotedFilters)
            Note(isKept ? _with : _without, count++, table);
        else
            Mask.Narrow(table, isKept);
    }

    /// <summary>Applies the noted filters, if any.</summary>
    public void Apply()
    {
        if (!HasNotedFilters)
            return;

        world.ForgetQuery(this);
        if (!IsFilledAsNoted())
        {
            _mask.Fill(Tables(_with, _withCount), Tables(_without, _withoutCount));
            KeepStamps();
        }

        Forget();
    }

    public void Release()
    {
        if (HasNotedFilters)
        {
            world.ForgetQuery(this);
            Forget();
        }

        Lease++;
        world.ReturnQuery(this);
    }

    // A struct of one reference is laid out as that reference.
    private static ReadOnlySpan<EcsTable> Tables(Noted[] noted, int count) =>
        MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<Noted, EcsTable>(ref noted[0]), count);

    private void Note(Noted[] noted, int slot, EcsTable table)
    {
        if (noted[slot].Table == table)
            return;

        noted[slot] = new Noted(table);
        _filledStamps[noted == _with ? slot : MaxNotedFilters + slot] = NoStamp;
    }

    // Whether the mask holds what the last fill made, of the tables noted now, none of which has changed since.
    private bool IsFilledAsNoted()
    {
        if (!_mask.IsAsFilled || _filledWithCount != _withCount || _filledWithoutCount != _withoutCount)
            return false;

        for (var slot = 0; slot < _withCount; slot++)
        {
            if (_with[slot].Table.ActiveEntities.Stamp != _filledStamps[slot])
                return false;
        }

        for (var slot = 0; slot < _withoutCount; slot++)
        {
            if (_without[slot].Table.ActiveEntities.Stamp != _filledStamps[MaxNotedFilters + slot])
                return false;
        }

        return true;
    }

    private void KeepStamps()
    {
        for (var slot = 0; slot < _withCount; slot++)
            _filledStamps[slot] = _with[slot].Table.ActiveEntities.Stamp;
        for (var slot = 0; slot < _withoutCount; slot++)
            _filledStamps[MaxNotedFilters + slot] = _without[slot].Table.ActiveEntities.Stamp;
        _filledWithCount = _withCount;
        _filledWithoutCount = _withoutCount;
    }

    // The tables stay referenced: they belong to the world, which owns this query too.
    private void Forget()
    {
        _withCount = 0;
        _withoutCount = 0;
    }

    private readonly record struct Noted(EcsTable Table);
}
