using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Quorrel.Utils;

namespace Quorrel.Data;

/// <summary>
/// The ids that a query keeps, a bit each, with a bit for each word that may hold any. Every other word is zero, so
/// emptying, counting and walking cost in proportion to the words that hold matches.
/// </summary>
internal sealed class QueryMask(WalkStamp stamp)
{
    // A table whose words are fewer than this share of the range is read word by word, and the others only there.
    private const int SparseShare = 8;

    private ulong[] _words = new ulong[1];

    // A bit per word of the mask: set for every word that is not zero, and perhaps for some that are.
    private ulong[] _summary = new ulong[1];
    private int _summaryCount;

    public bool Contains(int id) => IdSet.Contains(_words, id);

    public int Count()
    {
        var count = 0;
        for (var place = 0; place < _summaryCount; place++)
        {
            for (var held = _summary[place]; held != 0; held &= held - 1)
                count += BitOperations.PopCount(_words[WordAt(place, held)]);
        }

        return count;
    }

    /// <summary>A walk that sees the bits cleared later.</summary>
    public MaskCursor GetCursor() => new(_words, _summary, _summaryCount);

    /// <summary>Removes an id that is in the mask.</summary>
    public void Remove(int id)
    {
        stamp.Move();
        _words[id >> IdSet.WordShift] &= ~IdSet.Bit(id);
    }

    /// <summary>Empties the mask; walks under way see it empty from their next step.</summary>
    public void Clear()
    {
        stamp.Move();
        for (var place = 0; place < _summaryCount; place++)
        {
            for (var held = _summary[place]; held != 0; held &= held - 1)
                _words[WordAt(place, held)] = 0;
            _summary[place] = 0;
        }
    }

    /// <summary>
    /// Keeps the ids that every table of <paramref name="with"/> holds and no table of <paramref name="without"/>
    /// does. The usual query, up to three tables that must hold an id and one that must not, takes one pass of whole
    /// vectors, which also notes the words that hold matches.
    /// </summary>
    public void Fill(ReadOnlySpan<EcsTable> with, ReadOnlySpan<EcsTable> without)
    {
        Clear();
        var wordCount = int.MaxValue;
        foreach (var table in with)
            wordCount = Math.Min(wordCount, table.ActiveEntities.WordCount);

        if (wordCount > _words.Length)
        {
            // Every word is zero here, so nothing has to be copied.
            _words = new ulong[(int)BitOperations.RoundUpToPowerOf2((uint)wordCount)];
            _summary = new ulong[(_words.Length + 63) >> IdSet.WordShift];
        }

        _summaryCount = (wordCount + 63) >> IdSet.WordShift;
        var narrowest = with[0].ActiveEntities;
        var narrowestWords = narrowest.HeldWords();
        foreach (var table in with[1..])
        {
            var heldWords = table.ActiveEntities.HeldWords();
            if (heldWords < narrowestWords)
                (narrowest, narrowestWords) = (table.ActiveEntities, heldWords);
        }

        // Few words in the narrowest table: only those are looked at, one by one.
        if (narrowestWords * SparseShare < wordCount)
        {
            FillWordsOf(narrowest, with, without, wordCount);
            return;
        }

        var a = with[0].ActiveEntities.RawWords;
        var b = with[Math.Min(1, with.Length - 1)].ActiveEntities.RawWords;
        var c = with[Math.Min(2, with.Length - 1)].ActiveEntities.RawWords;
        var notD = without.IsEmpty ? null : without[0].ActiveEntities;
        var common = notD is null ? 0 : Math.Min(wordCount, notD.WordCount);
        FillRange(0, common, a, b, c, notD?.RawWords ?? a);
        FillRange(common, wordCount, a, b, c, d: null);

        foreach (var table in with[Math.Min(3, with.Length)..])
            Narrow(table, isKept: true);
        foreach (var table in without[Math.Min(1, without.Length)..])
            Narrow(table, isKept: false);
    }

    /// <summary>The same as <see cref="Fill"/> over the ids already in the mask.</summary>
    public void Narrow(EcsTable table, bool isKept)
    {
        stamp.Move();
        var words = _words;
        var theirs = table.ActiveEntities.RawWords;
        var inversion = isKept ? 0 : ulong.MaxValue;
        for (var place = 0; place < _summaryCount; place++)
        {
            for (var held = _summary[place]; held != 0; held &= held - 1)
            {
                var word = WordAt(place, held);
                words[word] &= Arrays.ReadOr(theirs, word, fallback: 0UL) ^ inversion;
            }
        }
    }

    // The word named by the lowest bit held in a place of the summary.
    private static int WordAt(int place, ulong held) =>
        (place << IdSet.WordShift) + BitOperations.TrailingZeroCount(held);

    // Words a & b & c & ~d over a range, with d null for none; a, b and c hold the range, and so does d when given.
    private void FillRange(int from, int to, ulong[] a, ulong[] b, ulong[] c, ulong[]? d)
    {
        var none = d is null ? ulong.MaxValue : 0;
        var notD = d ?? a;
        var word = from;
        for (; word < to && (word % Vector256<ulong>.Count != 0 || !Vector256.IsHardwareAccelerated); word++)
            Store(word, a[word] & b[word] & c[word] & (~notD[word] | none));

        ref var words = ref MemoryMarshal.GetArrayDataReference(_words);
        ref var ra = ref MemoryMarshal.GetArrayDataReference(a);
        ref var rb = ref MemoryMarshal.GetArrayDataReference(b);
        ref var rc = ref MemoryMarshal.GetArrayDataReference(c);
        ref var rd = ref MemoryMarshal.GetArrayDataReference(notD);
        var nones = Vector256.Create(none);
        var held = 0UL;
        for (; word <= to - Vector256<ulong>.Count; word += Vector256<ulong>.Count)
        {
            // Every array here holds the whole range, which the loop bounds check once.
            var at = (nuint)word;
            var bits = Vector256.LoadUnsafe(ref ra, at) & Vector256.LoadUnsafe(ref rb, at);
            bits &= Vector256.LoadUnsafe(ref rc, at) & (~Vector256.LoadUnsafe(ref rd, at) | nones);
            bits.StoreUnsafe(ref words, at);
            held |= (~Vector256.Equals(bits, Vector256<ulong>.Zero).ExtractMostSignificantBits() & 0xFUL) << word;
            if (word % 64 == 64 - Vector256<ulong>.Count)
            {
                _summary[word >> IdSet.WordShift] |= held;
                held = 0;
            }
        }

        if (held != 0)
            _summary[(word - 1) >> IdSet.WordShift] |= held;

        for (; word < to; word++)
            Store(word, a[word] & b[word] & c[word] & (~notD[word] | none));
    }

    private void FillWordsOf(
        IdSet narrowest,
        ReadOnlySpan<EcsTable> with,
        ReadOnlySpan<EcsTable> without,
        int wordCount
    )
    {
        var summary = narrowest.Summary;
        for (var place = 0; place < _summaryCount; place++)
        {
            for (var held = summary[place]; held != 0; held &= held - 1)
            {
                var word = WordAt(place, held);
                if (word >= wordCount)
                    return;

                var bits = ulong.MaxValue;
                foreach (var table in with)
                    bits &= table.ActiveEntities.RawWords[word];
                foreach (var table in without)
                    bits &= ~Arrays.ReadOr(table.ActiveEntities.RawWords, word, fallback: 0UL);
                Store(word, bits);
            }
        }
    }

    private void Store(int word, ulong bits)
    {
        _words[word] = bits;
        _summary[word >> IdSet.WordShift] |= (bits != 0 ? 1UL : 0) << word;
    }
}
