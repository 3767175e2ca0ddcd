using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quorrel.Data;

/// <summary>
/// Steps through a set of ids by ascending id, and skips ids that leave the set on the way; ids never join a set
/// during a walk. The words of the set are those that a summary with a bit per word names, or else every word up to
/// a count. Small, so that a walk keeps it in registers.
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

    public readonly int Current =>
        _words is not null && _id >= 0 ? _id : throw new InvalidOperationException("The walk has not started.");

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

    // Moves to the next word that may hold ids, if there is one.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TryStepWord()
    {
        if (!TryFindWord(_summary, _count, _word + 1, out var word))
            return false;

        _word = word;
        return true;
    }

    /// <summary>
    /// The first word from the given one on that may hold ids: every word below the count without a summary, and
    /// those that the summary names among its first places up to the count with one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static bool TryFindWord(ulong[]? summary, int count, int from, out int word)
    {
        word = from;
        if (summary is null)
            return from < count;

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
}
