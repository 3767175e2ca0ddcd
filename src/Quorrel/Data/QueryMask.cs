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
    // A place of the summary that names at least this many words is read by whole vectors, the others word by word.
    private const int DenseWords = 8;

    private ulong[] _words = new ulong[1];

    // A bit per word of the mask: set for every word that is not zero, and perhaps for some that are.
    private ulong[] _summary = new ulong[1];
    private int _summaryCount;

    // A kept mask lends its arrays to one query at a time instead of being copied into it. Before either would change
    // them, the kept mask moves to the query's arrays with a copy of its words, and the query keeps the lent ones: so
    // a query that no change of its tables reaches while it is in use copies nothing, and walks under way keep reading
    // arrays that only the query itself changes. The two stay referenced once the loan ends, as the next loan is
    // mostly between the same two, and a store that changes nothing skips the collector's bookkeeping.
    private QueryMask? _lender;
    private QueryMask? _borrower;
    private bool _isBorrowing;
    private bool _isLent;

    // The mask whose arrays hold this one's ids.
    private QueryMask Shown
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => _isBorrowing ? _lender! : this;
    }

    public bool Contains(int id) => IdSet.Contains(Shown._words, id);

    public int Count()
    {
        var shown = Shown;
        var count = 0;
        for (var place = 0; place < shown._summaryCount; place++)
        {
            for (var held = shown._summary[place]; held != 0; held &= held - 1)
                count += BitOperations.PopCount(shown._words[WordAt(place, held)]);
        }

        return count;
    }

    /// <summary>A walk that sees the bits cleared later.</summary>
    public MaskCursor GetCursor()
    {
        var shown = Shown;
        return new(shown._words, shown._summary, shown._summaryCount);
    }

    /// <summary>Removes an id that is in the mask.</summary>
    public void Remove(int id)
    {
        BeforeChange();
        stamp.Move();
        _words[id >> IdSet.WordShift] &= ~IdSet.Bit(id);
    }

    /// <summary>Empties the mask; walks under way see it empty from their next step.</summary>
    public void Clear()
    {
        BeforeChange();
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
    /// does. The usual query, up to three tables that must hold an id and one that must not, takes one pass: over the
    /// words that every one of the three may hold, by whole vectors where those are many, noting the words that hold
    /// matches as it goes.
    /// </summary>
    public void Fill(ReadOnlySpan<EcsTable> with, ReadOnlySpan<EcsTable> without)
    {
        // The words of the last use go, and a walk of that use may still be under way.
        ReturnLoan();
        BeforeChange();
        stamp.Move();
        var wordCount = int.MaxValue;
        foreach (var table in with)
            wordCount = Math.Min(wordCount, table.ActiveEntities.WordCount);

        // The places that may still hold words of the last use.
        var usedCount = _summaryCount;
        if (wordCount > _words.Length)
        {
            // New arrays are zero, so nothing has to be copied or emptied.
            _words = new ulong[(int)BitOperations.RoundUpToPowerOf2((uint)wordCount)];
            _summary = new ulong[(_words.Length + 63) >> IdSet.WordShift];
            usedCount = 0;
        }

        _summaryCount = (wordCount + 63) >> IdSet.WordShift;
        for (var place = _summaryCount; place < usedCount; place++)
            Empty(place, _summary[place]);

        var a = with[0].ActiveEntities;
        var b = with[Math.Min(1, with.Length - 1)].ActiveEntities;
        var c = with[Math.Min(2, with.Length - 1)].ActiveEntities;
        FillFused(a, b, c, without.IsEmpty ? null : without[0].ActiveEntities, wordCount, usedCount);
        NarrowBeyondFused(with, without);
    }

    /// <summary>
    /// The same as <see cref="Fill"/>, given a mask kept up to date with the ids that pass the tables of one fused
    /// pass: its arrays, lent while no other query uses them and nothing changes them, or else a copy of the words that
    /// hold ids, narrowed by the tables beyond those.
    /// </summary>
    public void FillFrom(QueryMask kept, ReadOnlySpan<EcsTable> with, ReadOnlySpan<EcsTable> without)
    {
        ReturnLoan();
        var isWhole = with.Length <= KeptFilter.MostWith && without.Length <= KeptFilter.MostWithout;
        if (isWhole && !kept._isLent)
        {
            Borrow(kept);
            return;
        }

        stamp.Move();
        CopyWordsOf(kept);
        if (!isWhole)
            NarrowBeyondFused(with, without);
    }

    /// <summary>
    /// Ends the use of a kept mask's arrays, which it then changes in place again; the mask's own arrays are still as
    /// its last fill left them, for the next fill to empty.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void ReturnLoan()
    {
        if (_isBorrowing)
        {
            _isBorrowing = false;
            _lender!._isLent = false;
        }
    }

    /// <summary>The same as <see cref="Fill"/> over the ids already in the mask.</summary>
    public void Narrow(EcsTable table, bool isKept)
    {
        BeforeChange();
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

    /// <summary>
    /// Lets an id in or out of a mask that is kept up to date by changes rather than filled again, growing it as
    /// needed. Its summary then names exactly the words that hold ids.
    /// </summary>
    public void Put(int id, bool isIn)
    {
        var word = id >> IdSet.WordShift;
        var place = word >> IdSet.WordShift;
        if (!isIn)
        {
            // Words beyond the array, and those that no place below the count names, are zero already; an id
            // that is not in changes nothing, and so makes lent arrays no one's for good.
            if (!Arrays.Holds(_words, word) || (Arrays.UncheckedAt(_words, word) & IdSet.Bit(id)) == 0)
                return;
            BeforeChange();
            ref var bits = ref Arrays.UncheckedAt(_words, word);
            bits &= ~IdSet.Bit(id);
            if (bits == 0)
                _summary[place] &= ~IdSet.Bit(word);
            return;
        }

        if (Arrays.Holds(_words, word) && (Arrays.UncheckedAt(_words, word) & IdSet.Bit(id)) != 0)
            return;
        BeforeChange();
        if (!Arrays.Holds(_words, word))
        {
            Array.Resize(ref _words, (int)BitOperations.RoundUpToPowerOf2((uint)word + 1));
            Array.Resize(ref _summary, (_words.Length + 63) >> IdSet.WordShift);
        }

        _summaryCount = Math.Max(_summaryCount, place + 1);
        _words[word] |= IdSet.Bit(id);
        _summary[place] |= IdSet.Bit(word);
    }

    // Uses the arrays of a kept mask, which holds exactly the ids that a fill would, in place of this mask's own.
    private void Borrow(QueryMask kept)
    {
        // The words of the last use go, and a walk of that use may still be under way.
        stamp.Move();
        if (_lender != kept)
            _lender = kept;
        if (kept._borrower != this)
            kept._borrower = this;
        _isBorrowing = true;
        kept._isLent = true;
    }

    // Before the words change: arrays that are lent, or borrowed, become the borrower's for good.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void BeforeChange()
    {
        if (_isLent)
            GiveAway();
        else if (_isBorrowing)
            _lender!.GiveAway();
    }

    // Leaves the lent arrays to the borrower and goes on in the borrower's own, holding the same words.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void GiveAway()
    {
        var borrower = _borrower!;
        _isLent = false;
        borrower._isBorrowing = false;
        (_words, borrower._words) = (borrower._words, _words);
        (_summary, borrower._summary) = (borrower._summary, _summary);
        (_summaryCount, borrower._summaryCount) = (borrower._summaryCount, _summaryCount);
        CopyWordsOf(borrower);
    }

    // Makes this mask's arrays hold the words of another, reusing them where they are long enough.
    private void CopyWordsOf(QueryMask kept)
    {
        var theirWords = kept._words;
        var theirs = kept._summary;
        var usedCount = _summaryCount;
        if (theirWords.Length > _words.Length || theirs.Length > _summary.Length)
        {
            // New arrays are zero, so nothing has to be emptied.
            _words = new ulong[theirWords.Length];
            _summary = new ulong[theirs.Length];
            usedCount = 0;
        }

        // Beyond the kept mask's count every word is zero, which may leave this count above that of a fill.
        var count = kept._summaryCount;
        _summaryCount = count;
        for (var place = count; place < usedCount; place++)
            Empty(place, _summary[place]);

        // Both summaries hold every place below the count, and both arrays of words every word they name.
        ref var words = ref MemoryMarshal.GetArrayDataReference(_words);
        ref var summary = ref MemoryMarshal.GetArrayDataReference(_summary);
        ref var theirWord = ref MemoryMarshal.GetArrayDataReference(theirWords);
        ref var theirPlace = ref MemoryMarshal.GetArrayDataReference(theirs);
        for (var place = 0; place < count; place++)
        {
            var held = Unsafe.Add(ref theirPlace, place);
            var from = place << IdSet.WordShift;
            var gone = (place < usedCount ? Unsafe.Add(ref summary, place) : 0) & ~held;
            for (; gone != 0; gone &= gone - 1)
                Unsafe.Add(ref words, from + BitOperations.TrailingZeroCount(gone)) = 0;

            Unsafe.Add(ref summary, place) = held;
            for (; held != 0; held &= held - 1)
            {
                var word = from + BitOperations.TrailingZeroCount(held);
                Unsafe.Add(ref words, word) = Unsafe.Add(ref theirWord, word);
            }
        }
    }

    private void NarrowBeyondFused(ReadOnlySpan<EcsTable> with, ReadOnlySpan<EcsTable> without)
    {
        for (var i = 3; i < with.Length; i++)
            Narrow(with[i], isKept: true);
        for (var i = 1; i < without.Length; i++)
            Narrow(without[i], isKept: false);
    }

    // Zeroes the words of a place that the bits name, and its summary.
    private void Empty(int place, ulong named)
    {
        for (; named != 0; named &= named - 1)
            _words[WordAt(place, named)] = 0;
        _summary[place] = 0;
    }

    // The word named by the lowest bit held in a place of the summary.
    private static int WordAt(int place, ulong held) =>
        (place << IdSet.WordShift) + BitOperations.TrailingZeroCount(held);

    // Words a & b & c & ~d below the count, d null for none; the count is at most that of a, b and c. A word that a
    // set's summary does not name is zero, so only the words below the count that all three summaries name are
    // looked at.
    private void FillFused(IdSet a, IdSet b, IdSet c, IdSet? d, int wordCount, int usedCount)
    {
        // Each array of a, b and c holds every word below the count, and so does the mask; d holds those below its
        // length and is zero beyond.
        var wa = a.RawWords;
        var wb = b.RawWords;
        var wc = c.RawWords;
        var wd = d?.RawWords ?? wa;
        var dLength = d is null ? int.MaxValue : wd.Length;
        var keepD = d is null ? 0UL : ulong.MaxValue;
        var sa = a.Summary;
        var sb = b.Summary;
        var sc = c.Summary;
        for (var place = 0; place < _summaryCount; place++)
        {
            // Every summary holds the places below the count of its set, and a set's places beyond it are zero.
            var held = Arrays.UncheckedAt(sa, place) & Arrays.UncheckedAt(sb, place) & Arrays.UncheckedAt(sc, place);

            // The count may come from a fourth table, below words that the three hold.
            var from = place << IdSet.WordShift;
            var to = Math.Min(from + 64, wordCount);
            var below = to - from < 64 ? (1UL << (to - from)) - 1 : ulong.MaxValue;
            held &= below;
            var used = place < usedCount ? _summary[place] : 0;
            if (BitOperations.PopCount(held) >= DenseWords && Vector256.IsHardwareAccelerated)
            {
                // The pass writes every word of the place below the count, so only those of the last use beyond it
                // need emptying.
                Empty(place, used & ~below);
                _summary[place] = FillPlace(wa, wb, wc, wd, keepD, from, to, Math.Min(to, dLength));
                continue;
            }

            Empty(place, used);
            if (held == 0)
                continue;

            var found = 0UL;
            for (; held != 0; held &= held - 1)
            {
                var word = from + BitOperations.TrailingZeroCount(held);
                found |= (FillWord(wa, wb, wc, wd, keepD, word) ? 1UL : 0) << word;
            }

            _summary[place] = found;
        }
    }

    // The words of one place from a word to another, d read up to its end; returns the place's summary.
    private ulong FillPlace(ulong[] a, ulong[] b, ulong[] c, ulong[] d, ulong keepD, int from, int to, int dTo)
    {
        ref var words = ref MemoryMarshal.GetArrayDataReference(_words);
        ref var ra = ref MemoryMarshal.GetArrayDataReference(a);
        ref var rb = ref MemoryMarshal.GetArrayDataReference(b);
        ref var rc = ref MemoryMarshal.GetArrayDataReference(c);
        ref var rd = ref MemoryMarshal.GetArrayDataReference(d);
        var keeps = Vector256.Create(keepD);
        var found = 0UL;
        var word = from;
        for (; word <= dTo - Vector256<ulong>.Count; word += Vector256<ulong>.Count)
        {
            // Every array here holds the words below dTo, checked by the caller.
            var at = (nuint)word;
            var bits = Vector256.LoadUnsafe(ref ra, at) & Vector256.LoadUnsafe(ref rb, at);
            bits &= Vector256.AndNot(Vector256.LoadUnsafe(ref rc, at), Vector256.LoadUnsafe(ref rd, at) & keeps);
            bits.StoreUnsafe(ref words, at);
            found |= (ulong)(Vector256.Equals(bits, Vector256<ulong>.Zero).ExtractMostSignificantBits() ^ 0xF) << word;
        }

        for (; word < to; word++)
            found |= (FillWord(a, b, c, d, keepD, word) ? 1UL : 0) << word;

        return found;
    }

    // One word a & b & c & ~d, d read as zero beyond its end; a, b and c hold the word, and so does the mask. Returns
    // whether it holds any id.
    private bool FillWord(ulong[] a, ulong[] b, ulong[] c, ulong[] d, ulong keepD, int word)
    {
        var bits =
            Arrays.UncheckedAt(a, word)
            & Arrays.UncheckedAt(b, word)
            & Arrays.UncheckedAt(c, word)
            & ~(Arrays.ReadOr(d, word, fallback: 0UL) & keepD);
        Arrays.UncheckedAt(_words, word) = bits;
        return bits != 0;
    }
}
