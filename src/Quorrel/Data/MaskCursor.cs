using System.Numerics;
using System.Runtime.CompilerServices;
using Quorrel.Utils;

namespace Quorrel.Data;

/// <summary>
/// Steps through a set of ids by ascending id, and skips ids that leave the set on the way; ids never join a mask
/// during a walk. The words of the set are those that a summary with a bit per word names, or else every word up to
/// a count. Small, so that a walk keeps it in registers. A set that callers change during the walk, which may replace
/// its words, is walked by <see cref="FollowedTo"/> instead.
/// </summary>
internal struct MaskCursor
{
    private readonly ulong[] _words;
    private readonly ulong[]? _summary;

    // How many words of the summary, or without one of the set, there are.
    private readonly int _count;

    // The current word, and its bits not visited yet; zero once the walk has ended.
    private int _word;
    private ulong _unvisited;

    // The bits of the current place of the summary beyond the current word, so that a step to the next word reads
    // nothing. A summary gains no bits during a walk; one it loses names a word that is zero by then. In a walk by
    // FollowedTo, not zero once it has ended.
    private ulong _heldAhead;

    // -1 before the first step.
    private int _id;

    public MaskCursor(ulong[] words, ulong[]? summary, int count)
    {
        _words = words;
        _summary = summary;
        _count = count;
        _id = -1;
        _word = -1;
        if (TryStepWord())
            _unvisited = ulong.MaxValue;
        else
            _word = 0;
    }

    public readonly int Current
    {
        // Inlined, so that a walk whose own test fails into this read is not kept in memory for a call.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _words is not null && _id >= 0 ? _id : throw NotStarted();
    }

    /// <summary>The current id, once a step has found one.</summary>
    public readonly int Id => _id;

    public readonly bool IsStarted => _id >= 0;

    internal readonly ulong[] Words => _words;

    internal readonly ulong[]? Summary => _summary;

    internal readonly int Count => _count;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        var bits = _unvisited & _words[_word];
        while (bits == 0)
        {
            if (!TryStepWord())
            {
                _unvisited = 0;
                return false;
            }

            bits = _words[_word];
        }

        _id = (_word << IdSet.WordShift) + BitOperations.TrailingZeroCount(bits);
        _unvisited = bits & (bits - 1);
        return true;
    }

    public void Reset() => this = new MaskCursor(_words, _summary, _count);

    /// <summary>
    /// A cursor for a walk over a set that callers may change during it, which steps with <see cref="FollowedTo"/>:
    /// it holds no words of its own, so that <see cref="MoveNext"/> finds none and a mask's walk pays nothing for it.
    /// </summary>
    internal static MaskCursor Following(IdSet set) => new(set.RawWords, summary: null, count: 0);

    /// <summary>Whether a walk by <see cref="FollowedTo"/> has ended, for good.</summary>
    internal readonly bool HasEnded => _heldAhead != 0;

    /// <summary>
    /// A step of a walk made by <see cref="Following"/>: the set's first id beyond the current one, as the set is now,
    /// that a map holds, as a walk over a mask steps through the ids of its words and skips those that the map does not
    /// hold. The walk ends once there is none. Out of line and by value, so that a mask's walk, which never comes
    /// here, is not kept in memory for it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal static MaskCursor FollowedTo(MaskCursor walk, IdSet set, int[] map)
    {
        if (walk._heldAhead != 0)
            return walk;

        var words = set.RawWords;
        var count = set.WordCount;
        for (var from = walk._id + 1; (from >> IdSet.WordShift) < count; )
        {
            // A shift takes its count modulo 64.
            var word = from >> IdSet.WordShift;
            var bits = words[word] & (ulong.MaxValue << from);
            if (bits == 0)
            {
                from = (word + 1) << IdSet.WordShift;
                continue;
            }

            walk._id = (word << IdSet.WordShift) + BitOperations.TrailingZeroCount(bits);
            if (Arrays.ReadOr(map, walk._id, fallback: -1) >= 0)
                return walk;
            from = walk._id + 1;
        }

        walk._heldAhead = 1;
        return walk;
    }

    private static InvalidOperationException NotStarted() => new("The walk has not started.");

    // Moves to the next word that may hold ids, if there is one.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TryStepWord()
    {
        var next = _word + 1;
        if (_summary is null)
        {
            if (next >= _count)
                return false;
            _word = next;
            return true;
        }

        // Before the first step the word is -1, in place -1.
        var held = _heldAhead;
        var place = _word >> IdSet.WordShift;
        if (!TryFindHeld(_summary, _count, ref place, ref held))
            return false;

        _word = (place << IdSet.WordShift) + BitOperations.TrailingZeroCount(held);
        _heldAhead = held & (held - 1);
        return true;
    }

    /// <summary>
    /// From the bits of a place of a summary that are still to visit, the first place below the count that names a
    /// word, and its bits; false when there is none.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static bool TryFindHeld(ulong[] summary, int count, ref int place, ref ulong held)
    {
        while (held == 0)
        {
            if (++place >= count)
                return false;
            held = summary[place];
        }

        return true;
    }
}
