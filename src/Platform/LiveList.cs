using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// A list that may change while it is walked: a walk skips what has been removed and does not reach what was added
/// during it. Items stay in the order added, and walking allocates nothing.
/// </summary>
public sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    /// <summary>Adds an item, unless it is there already.</summary>
    public void Add(T item)
    {
        if (_slots.Count > 2 * Count)
            CloseGaps();
        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out var slot))
            _slots[slot] = null;
    }

    public void Clear()
    {
        _slotOf.Clear();
        CollectionsMarshal.AsSpan(_slots).Clear();
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _slots.Count == Count)
            return;

        var kept = 0;
        for (var slot = 0; slot < _slots.Count; slot++)
        {
            if (_slots[slot] is not { } item)
                continue;
            if (slot != kept)
                (_slots[kept], _slotOf[item]) = (item, kept);
            kept++;
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    public struct Enumerator(LiveList<T> list) : IDisposable
    {
        private readonly int _end = list._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (list._slots[_next++] is not { } item)
                    continue;
                Current = item;
                return true;
            }

            return false;
        }

        public readonly void Dispose() => list._walks--;
    }
}
