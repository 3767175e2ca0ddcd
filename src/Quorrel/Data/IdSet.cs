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

    private Span<ulong> Words => _words.AsSpan(0, _wordCount);

    public bool Contains(int id) => (Arrays.ReadOr(_words, id >> WordShift, fallback: 0UL) & Bit(id)) != 0;

    public int Count()
    {
        var count = 0;
        foreach (var word in Words)
            count += BitOperations.PopCount(word);
        return count;
    }

    internal IdCursor GetCursor() => new(_words, _wordCount);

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

    internal void Clear() => Truncate(0);

    internal void CopyFrom(IdSet other)
    {
        Truncate(other._wordCount);
        if (_words.Length < other._wordCount)
            _words = new ulong[other._words.Length];

        other.Words.CopyTo(_words);
        _wordCount = other._wordCount;
    }

    internal void IntersectWith(IdSet other)
    {
        Truncate(other._wordCount);
        KeepCommonBits(other, inversion: 0);
    }

    internal void ExceptWith(IdSet other) => KeepCommonBits(other, inversion: ulong.MaxValue);

    // A shift takes its count modulo 64.
    private static ulong Bit(int id) => 1UL << id;

    private void Truncate(int wordCount)
    {
        if (wordCount >= _wordCount)
            return;

        Words[wordCount..].Clear();
        _wordCount = wordCount;
    }

    private void KeepCommonBits(IdSet other, ulong inversion)
    {
        var count = Math.Min(_wordCount, other._wordCount);
        var ours = _words;
        var theirs = other._words;
        var inversions = new Vector<ulong>(inversion);

        var i = 0;
        for (; i <= count - Vector<ulong>.Count; i += Vector<ulong>.Count)
            (new Vector<ulong>(ours, i) & (new Vector<ulong>(theirs, i) ^ inversions)).CopyTo(ours, i);
        for (; i < count; i++)
            ours[i] &= theirs[i] ^ inversion;
    }
}
