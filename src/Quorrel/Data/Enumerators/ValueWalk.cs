using System.Numerics;
using System.Runtime.CompilerServices;
using Quorrel.Utils;

namespace Quorrel.Data.Enumerators;

/// <summary>
/// Steps through the ids of a mask that a table's map holds, with a value or a list, by ascending id and as the table
/// holds them at each step. Between steps it keeps the map, the table's storage and the current word of the mask in
/// hand, and trusts them while the world's <see cref="WalkStamp"/> has not moved: nothing else makes them stale, as
/// removals and adds that need no room write into the arrays held. Small, so that a walk keeps it in registers.
/// </summary>
/// <remarks>
/// Over a single table whose storage is in id order, the values that the table holds by rising id are simply the next
/// dense places, so the walk steps through those instead, by runs of places whose owners follow each other and are all
/// in the mask. It trusts a run while neither the table has changed at all nor the stamp moved, and the places while
/// the table has not changed. Once it has, the walk goes on by id from the current id, as if it had gone by id all
/// along.
/// </remarks>
internal struct ValueWalk<T>
    where T : struct
{
    // A stamp, a count of changes or a key that no walk trusts: before the first step, and after the last.
    private const long Untrusted = -1;

    // The word of a walk that has ended.
    private const int Ended = int.MaxValue;

    // A run is verified against the mask as it is found, and again from the current place once the stamp moves; the
    // bound keeps that work small when the stamp moves often.
    private const int LongestRun = 4_096;

    // A table of fewer values is walked by id: its runs could not pay for finding them.
    internal const int LeastPlaces = 64;

    // After this many runs, a walk whose runs held fewer places than this on average goes by id.
    private const int ShortRunsAllowed = 8;
    private const int ShortestRun = 8;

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

    // The table's count of changes as of the dense places held; Untrusted when the walk goes by id.
    private long _seenChanges;

    // Per dense place, the id of its owner, in rising order; the current place, -1 before the first step; and the
    // place at which the owners leave the mask's words.
    private int[] _owners;
    private nint _place;
    private int _endPlace;

    // The places after the current one up to this one have owners that the mask held, each the place plus the
    // difference, as of the key: the table's count of changes and the stamp, summed. The current id is the place plus
    // the difference too while the walk goes by place.
    private nint _runLast;
    private int _delta;
    private long _runKey;

    // Runs found, and places they held: a walk whose runs are short goes by id instead.
    private int _runs;
    private int _runPlaces;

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
        _seenChanges = Untrusted;
        _runKey = Untrusted;
        _owners = [];
        _place = -1;
        if (_summary is not null && table.IsInIdOrder && table.Length >= LeastPlaces)
            EnterPlaces();
    }

    public ValueWalk(BaseEcsTable<T> table, IdSet ids)
        : this(table, ids.GetCursor()) => _set = ids;

    /// <summary>
    /// Whether the walk is in a run of places, and since it found the current one neither the table has changed nor
    /// the stamp moved. Both only ever grow, so their sum stays the same exactly while neither moves.
    /// </summary>
    public readonly bool IsInTrustedRun
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _table.Changes + _stamp.Value == _runKey;
    }

    private readonly bool IsInPlaces => _seenChanges != Untrusted;

    /// <summary>The current id's dense place, to be used only while <see cref="IsInTrustedRun"/>.</summary>
    public readonly nint Place
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _place;
    }

    public readonly BaseEcsTable<T> Table => _table;

    /// <summary>The current id, once a step has found one.</summary>
    public readonly int Id
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => IsInPlaces ? (int)_place + _delta : _id;
    }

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
        // One loop for both ways, with every call at its end: the read of the value that follows a step then finds the
        // table's count of changes where the loop read it last, and reads it no more.
        while (true)
        {
            if (IsInTrustedRun)
            {
                // Inside a run the owners are the ids that follow the current one, in the mask as of its key.
                if (_place < _runLast)
                {
                    _place++;
                    return true;
                }
            }

            if (IsInPlaces)
            {
                // Placed before the next run, or else ended or gone on by id.
                this = InNextRun(this);
                if (!IsInPlaces && _word == Ended)
                    return false;
                continue;
            }

            // The step by id tests the stamp after it has taken the id, in the one place that every found id passes
            // through, so that the read of the value that follows reads nothing again, and outside a try region tests
            // nothing again either.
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

    // Takes the table's dense places, bounded by the last place whose owner lies inside the mask's words as the walk
    // sees them: the count of its summary, and the length of its words.
    private void EnterPlaces()
    {
        var owners = _table.Owners;
        var length = _table.Length;
        var idsHeld = Math.Min((long)_words.Length, (long)_count << IdSet.WordShift) << IdSet.WordShift;
        var end = length;
        if (length > 0 && owners[length - 1] >= idsHeld)
        {
            var below = 0;
            while (below < end)
            {
                var middle = (below + end) >>> 1;
                if (owners[middle] < idsHeld)
                    below = middle + 1;
                else
                    end = middle;
            }
        }

        _owners = owners;
        _storage = _table.Storage;
        _endPlace = end;
        _seenChanges = _table.Changes;
    }

    // Goes on by id from the current id, as a walk by id that had reached it would.
    private void LeavePlaces()
    {
        _id = Id;
        _seenChanges = Untrusted;
        _runKey = Untrusted;
        _bits = 0;
        _word = _id < 0 ? -1 : _id >> IdSet.WordShift;
        _base = _word << IdSet.WordShift;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static ValueWalk<T> EndedInPlaces(ValueWalk<T> walk)
    {
        walk._id = LastId(walk._words, walk._summary, walk._count, walk.Id);
        walk._seenChanges = Untrusted;
        walk._runKey = Untrusted;
        walk._word = Ended;
        walk._bits = 0;
        walk._seen = Untrusted;
        return walk;
    }

    // With the table unchanged since its places were taken: the next run of places whose owners the mask holds, from
    // the place after the current one; the end of the walk when there is none; the walk by id from the current id when
    // the runs have been short, as over a mask that holds few of the table's owners. Out of line, so that the steps
    // inside a run keep their registers.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static ValueWalk<T> InNextRun(ValueWalk<T> walk)
    {
        var isShort = walk._runs >= ShortRunsAllowed && walk._runPlaces < walk._runs * ShortestRun;
        if (isShort || walk._table.Changes != walk._seenChanges)
        {
            walk.LeavePlaces();
            return walk;
        }

        var owners = walk._owners;
        var words = walk._words;
        var end = walk._endPlace;
        var place = (int)walk._place + 1;
        while (place < end)
        {
            var id = owners[place];
            var word = id >> IdSet.WordShift;
            var ahead = words[word] & (ulong.MaxValue << id);
            if ((ahead & IdSet.Bit(id)) == 0)
            {
                place = PlaceOfNextInMask(walk, place, id, ahead);
                continue;
            }

            // The run ends where the owners leave off rising by one, or the mask's ids do.
            var runEnd = Math.Min(end, place + Math.Min(LongestRun, OnesFrom(words, id)));
            if (owners[runEnd - 1] - id != runEnd - 1 - place)
            {
                var below = place + 1;
                while (below < runEnd)
                {
                    var middle = (below + runEnd) >>> 1;
                    if (owners[middle] - id == middle - place)
                        below = middle + 1;
                    else
                        runEnd = middle;
                }
            }

            walk._runs++;
            walk._runPlaces += runEnd - place;
            walk._runLast = runEnd - 1;
            walk._runKey = walk._table.Changes + walk._stamp.Value;

            // Before the run, so that the step that follows takes its first place.
            walk._place = place - 1;
            walk._delta = id - place;
            return walk;
        }

        return EndedInPlaces(walk);
    }

    // How many ids from the given one on the mask holds without a gap, up to beyond the longest run.
    private static int OnesFrom(ulong[] words, int id)
    {
        var word = id >> IdSet.WordShift;
        var ones = BitOperations.TrailingZeroCount(~(words[word] >> id));
        var count = ones;
        while (ones == 64 - (id & 63) && count < LongestRun && ++word < words.Length)
        {
            ones = BitOperations.TrailingZeroCount(~words[word]);
            count += ones;
            id = 0;
        }

        return count;
    }

    // From a place whose owner the mask does not hold, given the mask's bits of that owner's word from it on: the
    // first place after it whose owner is the mask's next id or above it; the end if there is none.
    private static int PlaceOfNextInMask(in ValueWalk<T> walk, int place, int id, ulong ahead)
    {
        var words = walk._words;
        var word = id >> IdSet.WordShift;
        while (ahead == 0)
        {
            if (!TryFindWord(walk._summary, walk._count, word + 1, out word) || word >= words.Length)
                return walk._endPlace;
            ahead = words[word];
        }

        // The owners rise by one id at least per place, so the next one's place lies no further than that.
        var next = (word << IdSet.WordShift) + BitOperations.TrailingZeroCount(ahead);
        var owners = walk._owners;
        var below = place + 1;
        var above = (int)Math.Min(walk._endPlace, (long)place + (next - id));
        while (below < above)
        {
            var middle = (below + above) >>> 1;
            if (owners[middle] < next)
                below = middle + 1;
            else
                above = middle;
        }

        return below;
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
