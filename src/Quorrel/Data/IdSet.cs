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

    // Words at and beyond this count are zero.
    private int _wordCount;

    internal IdSet() { }

    /// <summary>The words, zero at and beyond <see cref="WordCount"/>. Growth replaces the array.</summary>
    internal ulong[] RawWords => _words;

    internal int WordCount => _wordCount;

    public bool Contains(int id) => (Arrays.ReadOr(_words, id >> WordShift, fallback: 0UL) & Bit(id)) != 0;

    public int Count()
    {
        var count = 0;
        foreach (var word in _words.AsSpan(0, _wordCount))
            count += BitOperations.PopCount(word);
        return count;
    }

    // A shift takes its count modulo 64.
    internal static ulong Bit(int id) => 1UL << id;

    internal MaskCursor GetCursor() => new(_words, summary: null, _wordCount);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Add(int id)
    {
        var word = id >> WordShift;
        if (word >= _wordCount)
        {
            Arrays.EnsureIndex(ref _words, word);
            _wordCount = word + 1;
        }

        _words[word] |= Bit(id);
    }

    /// <summary>Removes an id that is in the set.</summary>
    internal void Remove(int id) => _words[id >> WordShift] &= ~Bit(id);
}
