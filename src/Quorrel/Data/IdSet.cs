using System.Numerics;
using System.Runtime.CompilerServices;
using Quorrel.Utils;

namespace Quorrel.Data;

/// <summary>A set of entity ids, a bit each, so that a query filters hundreds of entities per instruction.</summary>
public sealed class IdSet
{
    /// <summary>An id shifted right by this is the index of its 64-bit word.</summary>
    internal const int WordShift = 6;

    private ulong[] _words = new ulong[1];

    // A bit per word that has ever held an id: a word without its bit is zero.
    private ulong[] _summary = new ulong[1];

    // Words at and beyond this count are zero.
    private int _wordCount;

    // The kept filters that each change of this set must reach, below the count. A set that none watches pays one
    // test per change.
    private KeptFilter[] _watchers = [];
    private int _watcherCount;

    internal IdSet() { }

    /// <summary>The words, zero at and beyond <see cref="WordCount"/>. Growth replaces the array.</summary>
    internal ulong[] RawWords => _words;

    internal int WordCount => _wordCount;

    /// <summary>A bit per word, set for every word that is not zero (and for some that are zero again).</summary>
    internal ulong[] Summary => _summary;

    /// <summary>The first of the filter shapes whose queries start from this set's table.</summary>
    internal KeptFilter? FirstShape { get; set; }

    public bool Contains(int id) => Contains(_words, id);

    public int Count()
    {
        var count = 0;
        foreach (var word in _words.AsSpan(0, _wordCount))
            count += BitOperations.PopCount(word);
        return count;
    }

    // A shift takes its count modulo 64.
    internal static ulong Bit(int id) => 1UL << id;

    /// <summary>Whether words of bits, read as zero beyond their end, hold an id; a negative one they never hold.</summary>
    internal static bool Contains(ulong[] words, int id) =>
        (Arrays.ReadOr(words, id >> WordShift, fallback: 0UL) & Bit(id)) != 0;

    internal MaskCursor GetCursor() => new(_words, summary: null, _wordCount);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Add(int id)
    {
        // A negative id takes the growing path, which refuses it.
        var word = id >> WordShift;
        if ((uint)word >= (uint)_wordCount)
        {
            Arrays.EnsureIndex(ref _words, word);
            Arrays.EnsureIndex(ref _summary, word >> WordShift);
            _wordCount = word + 1;
        }

        // Both arrays hold every word below the count.
        ref var words = ref Arrays.UncheckedAt(_words, word);
        if (words == 0)
            Arrays.UncheckedAt(_summary, word >> WordShift) |= Bit(word);
        words |= Bit(id);
        if (_watcherCount != 0)
            Tell(id);
    }

    /// <summary>Removes an id that is in the set.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Remove(int id)
    {
        _words[id >> WordShift] &= ~Bit(id);
        if (_watcherCount != 0)
            Tell(id);
    }

    /// <summary>Lets a kept filter hear of every change, once however many of its tables this set is.</summary>
    internal void Watch(KeptFilter filter)
    {
        if (Array.IndexOf(_watchers, filter, 0, _watcherCount) >= 0)
            return;

        Arrays.EnsureIndex(ref _watchers, _watcherCount);
        _watchers[_watcherCount++] = filter;
    }

    internal void Unwatch(KeptFilter filter)
    {
        var index = Array.IndexOf(_watchers, filter, 0, _watcherCount);
        if (index < 0)
            return;

        _watchers[index] = _watchers[--_watcherCount];
        _watchers[_watcherCount] = null!;
    }

    // From the last, so that a filter that stops watching on the way leaves in its place one already told.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Tell(int id)
    {
        var watchers = _watchers;
        for (var i = _watcherCount - 1; i >= 0; i--)
            watchers[i].Recheck(id);
    }
}
