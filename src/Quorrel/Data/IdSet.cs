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

    internal IdSet() { }

    /// <summary>The words, zero at and beyond <see cref="WordCount"/>. Growth replaces the array.</summary>
    internal ulong[] RawWords => _words;

    internal int WordCount => _wordCount;

    /// <summary>A bit per word, set for every word that is not zero (and for some that are zero again).</summary>
    internal ulong[] Summary => _summary;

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
    }

    /// <summary>Removes an id that is in the set.</summary>
    internal void Remove(int id) => _words[id >> WordShift] &= ~Bit(id);
}
