using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quorrel.Data;

/// <summary>
/// Steps through a set of ids by ascending id, and skips ids that leave the set on the way; ids never join a set
/// during a walk. The words of the set are visited as a summary with a bit per word names them, or else every word
/// up to a count.
/// </summary>
internal struct MaskCursor
{
    private readonly ulong[] _words;
    private readonly ulong[]? _summary;

    // How many words of the summary, or without one of the set, there are to visit.
    private readonly int _count;

    // The place in the summary, and its bits not visited yet.
    private int _place;
    private ulong _unvisitedWords;

    // The current word of the set, and its bits not visited yet.
    private int _word;
    private ulong _unvisited;

    // -1 before the first step of a cursor that was made, which no table holds.
    private int _id;

    // False before the first step, also in the default cursor.
    private bool _isStarted;

    public MaskCursor(ulong[] words, ulong[]? summary, int count)
    {
        _words = words;
        _summary = summary;
        _count = count;
        _place = -1;
        _id = -1;
    }

    public readonly int Current => _isStarted ? _id : throw new InvalidOperationException("The walk has not started.");

    /// <summary>The current id, once a step has found one.</summary>
    public readonly int Id => _id;

    public readonly bool IsStarted => _isStarted;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        var bits = _unvisited & _words[_word];
        while (bits == 0)
        {
            if (!TryStepWord())
                return false;
            bits = _words[_word];
        }

        _id = (_word << IdSet.WordShift) + BitOperations.TrailingZeroCount(bits);
        _unvisited = bits & (bits - 1);
        _isStarted = true;
        return true;
    }

    public void Reset() => this = new MaskCursor(_words, _summary, _count);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TryStepWord()
    {
        _unvisited = ulong.MaxValue;
        if (_summary is null)
        {
            if (++_place < _count)
            {
                _word = _place;
                return true;
            }
        }
        else
        {
            while (_unvisitedWords == 0)
            {
                if (++_place >= _count)
                    break;
                _unvisitedWords = _summary[_place];
            }

            if (_unvisitedWords != 0)
            {
                _word = (_place << IdSet.WordShift) + BitOperations.TrailingZeroCount(_unvisitedWords);
                _unvisitedWords &= _unvisitedWords - 1;
                return true;
            }
        }

        _place = _count;
        _unvisited = 0;
        return false;
    }
}
