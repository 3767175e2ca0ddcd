using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quorrel.Data.Enumerators;

/// <summary>
/// Steps through the ids of a mask that a table's map holds, with a value or a list, by ascending id and as the table
/// holds them at each step. Between steps it keeps the map, the table's storage and the current word of the mask in
/// hand, and trusts them while the world's <see cref="WalkStamp"/> has not moved: nothing else makes them stale, as
/// removals and adds that need no room write into the arrays held. Small, so that a walk keeps it in registers.
/// </summary>
internal struct ValueWalk<T>
    where T : struct
{
    // A stamp that no walk trusts: before the first step, and after the last.
    private const long Untrusted = -1;

    // The word of a walk that has ended.
    private const int Ended = int.MaxValue;

    private readonly BaseEcsTable<T> _table;
    private readonly WalkStamp _stamp;
    private readonly ulong[]? _summary;

    // A set of ids without a summary, whose words are taken afresh at every step; null for a mask.
    private readonly IdSet? _set;
    private ulong[] _words;

    // How many words of the summary, or without one of the set, there are.
    private int _count;

    private long _seen;
    private int[] _map;

    // Null before the first step.
    private T[] _storage;

    // -1 before the first word; beyond the last once the walk has ended.
    private int _word;

    // The ids of the current word not yet visited that the mask and the map held as of _seen.
    private ulong _bits;

    // The first id of the current word.
    private int _base;

    // The current id; -1 before the first step.
    private int _id;

    public ValueWalk(BaseEcsTable<T> table, MaskCursor ids)
    {
        _table = table;
        _storage = null!;
        _stamp = table.WalkStamp;
        _words = ids.Words;
        _summary = ids.Summary;
        _count = ids.Count;
        _seen = Untrusted;
        _map = [];
        _word = -1;
        _id = -1;
    }

    public ValueWalk(BaseEcsTable<T> table, IdSet ids)
        : this(table, ids.GetCursor()) => _set = ids;

    public readonly BaseEcsTable<T> Table => _table;

    /// <summary>The current id, once a step has found one.</summary>
    public readonly int Id => _id;

    /// <summary>Whether the map and the storage held are the table's own.</summary>
    public readonly bool IsTrusted
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _stamp.Value == _seen;
    }

    /// <summary>The storage, as of the last step; to be used only while <see cref="IsTrusted"/>.</summary>
    public readonly T[] Storage
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _storage;
    }

    /// <summary>The current id's entry in the map held, once a step has found one.</summary>
    public readonly int DenseIndex
    {
        // Checked, though the id lies inside the map held: the test stands in for the test of the map against null,
        // and a read of the same entry that follows a step is known to lie inside and tests nothing.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _map[_id];
    }

    /// <summary>
    /// Moves to the next id of the mask that the map holds, with a value or a list; false once there is none.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        // The step tests the stamp after it has taken the id, in the one place that every found id passes through,
        // so that the read of the value that follows reads nothing again, and outside a try region tests nothing
        // again either.
        while (true)
        {
            var bits = _bits;
            if (bits != 0)
            {
                // The map held is as long as it was when the bits were taken, so the id lies inside it. Stale, they
                // are not a step after all: the current id stays, and the ones ahead are looked at again once the
                // arrays are taken, as a walk that ends there stays on the last id it reached.
                var id = _base + BitOperations.TrailingZeroCount(bits);
                if (IsTrusted)
                {
                    _id = id;
                    _bits = bits & (bits - 1);
                    if (DenseIndex >= 0)
                        return true;
                    continue;
                }
            }
            else if (_summary is not null)
            {
                if (IsTrusted)
                {
                    if (TryEnterNextWord())
                        continue;

                    End();
                    return false;
                }

                if (_word < 0)
                {
                    TakeArrays();
                    continue;
                }
            }

            // Stale arrays once the walk has begun, or a set without a summary.
            this = Stepped(this);
            if (_bits == 0)
                return false;
        }
    }

    public void Reset() =>
        this = _set is null
            ? new ValueWalk<T>(_table, new MaskCursor(_words, _summary, _count))
            : new ValueWalk<T>(_table, _set);

    // After a move of the stamp, and at every step over a set of ids without a summary, which changes without moving
    // the stamp: takes the table's arrays and the current word afresh, then finds the next word that holds ids, or
    // ends the walk. Only the next id of such a set is trusted, so that its word is read again at the next step; the
    // set may have grown, which replaces its words. Out of the loop of a walk, so that the steps keep their registers.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static ValueWalk<T> Stepped(ValueWalk<T> walk)
    {
        walk.TakeArrays();
        if (walk._set is { } set)
        {
            walk._words = set.RawWords;
            walk._count = set.WordCount;
        }

        if (walk._word >= 0 && walk._word < walk._words.Length)
        {
            // A shift takes its count modulo 64, hence the two steps past the current id.
            var ahead = walk._id >= walk._base ? ulong.MaxValue << walk.Id << 1 : ulong.MaxValue;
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
        _storage = _table.Storage;
        _seen = _stamp.Value;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TryEnterNextWord()
    {
        if (_word == Ended || !TryFindWord(_summary, _count, _word + 1, out var word))
            return false;

        _word = word;
        _base = word << IdSet.WordShift;
        var bits = _words[word];
        var held = _map.Length - _base;
        if (held < 64)
        {
            // The map ends inside this word, or before it, and the ids beyond it are nobody's.
            if (held <= 0)
                return false;
            bits &= (1UL << held) - 1;
        }

        _bits = bits;
        return true;
    }

    // The ids from the first id of a word on that the map holds, as bits of that word.
    private readonly ulong InsideMap(int first)
    {
        var held = _map.Length - first;
        return held >= 64 ? ulong.MaxValue
            : held <= 0 ? 0
            : (1UL << held) - 1;
    }

    // The first word from the given one on that may hold ids: every word below the count without a summary, and those
    // that the summary names among its first places up to the count with one.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool TryFindWord(ulong[]? summary, int count, int from, out int word)
    {
        word = from;
        if (summary is null)
            return from < count;

        var place = from >> IdSet.WordShift;
        if (place >= count)
            return false;

        // A shift takes its count modulo 64.
        var held = summary[place] & (ulong.MaxValue << from);
        if (!MaskCursor.TryFindHeld(summary, count, ref place, ref held))
            return false;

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
        while (TryFindWord(summary, count, from >> IdSet.WordShift, out var word) && word < words.Length)
        {
            var bits = words[word] & (word == from >> IdSet.WordShift ? ulong.MaxValue << from : ulong.MaxValue);
            if (bits != 0)
                last = (word << IdSet.WordShift) + 63 - BitOperations.LeadingZeroCount(bits);
            from = (word + 1) << IdSet.WordShift;
        }

        return last;
    }
}
