using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorrel.Data.Enumerators;

/// <summary>What a walk reads from its table besides the map, kept in hand as the map is.</summary>
internal interface IWalkValues
{
    void Refresh();
}

/// <summary>A walk over ids alone.</summary>
internal struct NoValues : IWalkValues
{
    public readonly void Refresh() { }
}

/// <summary>A walk that reads the values of a table.</summary>
internal struct ValuesOf<T>(BaseEcsTable<T> table) : IWalkValues
    where T : struct
{
    public readonly BaseEcsTable<T> Table = table;

    /// <summary>Null before the first step.</summary>
    public T[] Storage = null!;

    public void Refresh() => Storage = Table.Storage;
}

/// <summary>
/// Steps through the ids of a mask, by ascending id, and hands out each one's entry in a table's map as the table
/// holds it at that step. Between steps it keeps the map, the table's values and the current word of the mask in
/// hand, and trusts them while the world's <see cref="WalkStamp"/> has not moved: nothing else makes them stale, as
/// removals and adds that need no room write into the arrays held. Small, so that a walk keeps it in registers.
/// </summary>
internal struct IdWalk<TValues>
    where TValues : struct, IWalkValues
{
    // A stamp that no walk trusts: before the first step, and after the last.
    private const long Untrusted = -1;

    // The word of a walk that has ended.
    private const int Ended = int.MaxValue;

    private readonly EcsTable _table;
    private readonly WalkStamp _stamp;
    private readonly ulong[] _words;
    private readonly ulong[]? _summary;

    // How many words of the summary, or without one of the set, there are.
    private readonly int _count;

    private long _seen;
    private int[] _map;
    private TValues _values;

    // -1 before the first word; beyond the last once the walk has ended.
    private int _word;

    // The ids of the current word not yet visited that the mask and the map held as of _seen.
    private ulong _bits;

    // The first id of the current word.
    private int _base;

    // -1 before the first step.
    private int _id;

    public IdWalk(EcsTable table, MaskCursor ids, TValues values)
    {
        _table = table;
        _values = values;
        _stamp = table.WalkStamp;
        _words = ids.Words;
        _summary = ids.Summary;
        _count = ids.Count;
        _seen = Untrusted;
        _map = [];
        _word = -1;
        _id = -1;
    }

    public readonly EcsTable Table => _table;

    public readonly int Current =>
        _words is not null && _id >= 0 ? _id : throw new InvalidOperationException("The walk has not started.");

    /// <summary>The current id, once a step has found one.</summary>
    public readonly int Id => _id;

    public readonly bool IsStarted => _id >= 0;

    /// <summary>Whether the map and the values held are the table's own, and the current id inside that map.</summary>
    public readonly bool IsTrusted
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _stamp.Value == _seen;
    }

    /// <summary>The values, as of the last step; to be used only while <see cref="IsTrusted"/>.</summary>
    public readonly TValues Values => _values;

    /// <summary>The current id's entry in the map; to be read only while <see cref="IsTrusted"/>.</summary>
    public readonly int DenseIndex
    {
        // A trusted walk has found its id in a word that the map held whole, or held up to that id.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(_map), (uint)_id);
    }

    /// <summary>Moves to the next id of the mask that lies inside the map; false once there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        // The step itself is reached only through the test, so that what it reads is what the test has just seen.
        while (true)
        {
            var bits = _bits;
            if (IsTrusted)
            {
                if (bits != 0)
                {
                    _bits = bits & (bits - 1);
                    _id = _base + BitOperations.TrailingZeroCount(bits);
                    return true;
                }

                if (_summary is not null)
                {
                    if (TryEnterNextWord())
                        continue;

                    End();
                    return false;
                }
            }
            else if (_word < 0 && _summary is not null)
            {
                TakeArrays();
                continue;
            }

            this = Stepped(this);
            if (_bits == 0)
                return false;
        }
    }

    public void Reset() => this = new IdWalk<TValues>(_table, new MaskCursor(_words, _summary, _count), _values);

    // After a move of the stamp, and at every step over a set of ids without a summary, which changes without moving
    // the stamp: takes the table's arrays and the current word afresh, then finds the next word that holds ids, or
    // ends the walk. Only the next id of such a set is trusted, so that its word is read again at the next step.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static IdWalk<TValues> Stepped(IdWalk<TValues> walk)
    {
        walk.TakeArrays();
        if (walk._word >= 0 && walk._word < walk._words.Length)
        {
            // A shift takes its count modulo 64, hence the two steps past the current id.
            var ahead = walk._id >= walk._base ? ulong.MaxValue << walk._id << 1 : ulong.MaxValue;
            walk._bits = walk._words[walk._word] & ahead & walk.InsideMap(walk._base);
        }

        while (walk._bits == 0)
        {
            if (!walk.TryEnterNextWord())
            {
                walk.End();
                return walk;
            }
        }

        if (walk._summary is null)
            walk._bits &= 0 - walk._bits;
        return walk;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void TakeArrays()
    {
        _map = _table.TableMap;
        _values.Refresh();
        _seen = _stamp.Value;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TryEnterNextWord()
    {
        if (_word == Ended || !TryFindNextWord(_words, _summary, _count, _word + 1, out var word))
            return false;

        _word = word;
        _base = word << IdSet.WordShift;
        if (_base >= _map.Length)
            return false;

        _bits = _words[word] & InsideMap(_base);
        return true;
    }

    // The ids from the first id of a word on that the map holds, as bits of that word.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly ulong InsideMap(int first)
    {
        var held = _map.Length - first;
        return held >= 64 ? ulong.MaxValue
            : held <= 0 ? 0
            : (1UL << held) - 1;
    }

    // The first word from the given one on that may hold ids.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool TryFindNextWord(ulong[] words, ulong[]? summary, int count, int from, out int word)
    {
        word = from;
        if (summary is null)
            return from < count && from < words.Length;

        var place = from >> IdSet.WordShift;
        if (place >= count)
            return false;

        // A shift takes its count modulo 64.
        var held = summary[place] & (ulong.MaxValue << from);
        while (held == 0)
        {
            if (++place >= count)
                return false;
            held = summary[place];
        }

        word = (place << IdSet.WordShift) + BitOperations.TrailingZeroCount(held);
        return true;
    }

    // Leaves the current id on the last id of the mask, as a walk that had stepped through every one would. Only a
    // word that the map does not hold whole can have ids that were not stepped through.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void End()
    {
        if (_word != Ended && _base > _map.Length - 64)
            _id = LastId(_words, _summary, _count, _id);
        _word = Ended;
        _bits = 0;
        _seen = Untrusted;
    }

    // The last id of the mask after the given one, or that one.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int LastId(ulong[] words, ulong[]? summary, int count, int id)
    {
        var last = id;
        var from = id + 1;
        while (TryFindNextWord(words, summary, count, from >> IdSet.WordShift, out var word) && word < words.Length)
        {
            var bits = words[word] & (word == from >> IdSet.WordShift ? ulong.MaxValue << from : ulong.MaxValue);
            if (bits != 0)
                last = (word << IdSet.WordShift) + 63 - BitOperations.LeadingZeroCount(bits);
            from = (word + 1) << IdSet.WordShift;
        }

        return last;
    }
}
