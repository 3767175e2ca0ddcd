using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quorrel.Data;

/// <summary>Steps through an <see cref="IdSet"/> by ascending id, skipping ids that leave the set on the way.</summary>
internal struct IdCursor(ulong[] words, int wordCount)
{
    private int _word;
    private ulong _unvisited = ulong.MaxValue;
    private int _id;
    private bool _isStarted;

    public readonly int Current => _isStarted ? _id : throw new InvalidOperationException("The walk has not started.");

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext()
    {
        _unvisited &= words[_word];
        while (_unvisited == 0)
        {
            if (_word + 1 >= wordCount)
                return false;
            _unvisited = words[++_word];
        }

        _id = (_word << IdSet.WordShift) + BitOperations.TrailingZeroCount(_unvisited);
        _unvisited &= _unvisited - 1;
        _isStarted = true;
        return true;
    }

    /// <summary>Steps to the next id that the table holds at this moment.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNextIn(EcsTable table)
    {
        while (MoveNext())
        {
            if (table.Contains(_id))
                return true;
        }

        return false;
    }

    public void Reset() => this = new IdCursor(words, wordCount);
}
