using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quorrel.Data;

/// <summary>Steps through an <see cref="IdSet"/> by ascending id, skipping ids that leave the set on the way.</summary>
internal struct IdCursor(ulong[] words, int wordCount)
{
    private int _nextWord;
    private ulong _unvisited;

    // One more than the current id, so that the default cursor stands before the first.
    private int _position;

    public readonly int Current =>
        _position > 0 ? _position - 1 : throw new InvalidOperationException("The walk has not started.");

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNext(out int id)
    {
        var bits = _unvisited == 0 ? 0 : _unvisited & words[_nextWord - 1];
        while (bits == 0)
        {
            if (_nextWord >= wordCount)
            {
                id = 0;
                return false;
            }

            bits = words[_nextWord++];
        }

        id = ((_nextWord - 1) << IdSet.WordShift) + BitOperations.TrailingZeroCount(bits);
        _unvisited = bits & (bits - 1);
        _position = id + 1;
        return true;
    }

    /// <summary>Steps to the next id that the table holds at this moment.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MoveNextIn(EcsTable table)
    {
        while (MoveNext(out var id))
        {
            if (table.Contains(id))
                return true;
        }

        return false;
    }

    public void Reset() => this = new IdCursor(words, wordCount);
}
