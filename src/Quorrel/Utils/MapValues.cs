/*
 * Walks a map slot by slot, in the order its types were first stored. The enumerator holds only a
 * position and reads the map live, so nothing is copied.
 */
using System.Collections;

namespace Quorrel.Utils;

/// <summary>The objects of a <see cref="Map{T}"/>. A <c>foreach</c> over it allocates nothing.</summary>
internal readonly struct MapValues<T>(Map<T> map) : IEnumerable<T>
    where T : class
{
    public Enumerator GetEnumerator() => new(map);

    /// <summary>
    /// Going through the interface boxes the struct enumerator, unlike a direct foreach.
    /// </summary>
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(Map<T> map) : IEnumerator<T>
    {
        private int _nextSlot;

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_nextSlot < map.SlotCount)
            {
                // A removed type leaves a null slot, which is skipped: A, null, C yields A, then
                // C.
                if (map.AtSlot(_nextSlot++) is { } value)
                {
                    Current = value;
                    return true;
                }
            }

            return false;
        }

        readonly void IEnumerator.Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}
