/*
 * Stores each value in a linked list node and maps its key to that node, so a removal by key needs
 * no search through the list. Add, Remove and Clear change both collections together, and Count
 * relies on that.
 */
using System.Collections;

namespace QuorrelEngine.Utils;

/// <summary>A map whose values also form a linked list, in the order added.</summary>
public sealed class LinkedDictionary<TKey, T> : IEnumerable<KeyValuePair<TKey, T>>
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<T>> _dictionary = [];
    private readonly LinkedList<T> _linkedList = [];

    public int Count => _linkedList.Count;

    public LinkedListNode<T>? FirstNode => _linkedList.First;

    public LinkedListNode<T>? LastNode => _linkedList.Last;

    public IEnumerable<T> Values => _linkedList;

    public LinkedListNode<T> this[TKey key] => _dictionary[key];

    /// <exception cref="ArgumentException">The key is taken.</exception>
    public void Add(TKey key, T value)
    {
        var node = new LinkedListNode<T>(value);
        // The dictionary comes first because it throws on a taken key, before the list has gained
        // a node that no key leads to.
        _dictionary.Add(key, node);
        _linkedList.AddLast(node);
    }

    public void Remove(TKey key)
    {
        // An absent key is ignored.
        if (_dictionary.Remove(key, out var node))
            _linkedList.Remove(node);
    }

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public void Clear()
    {
        _dictionary.Clear();
        _linkedList.Clear();
    }

    /// <summary>
    /// Pairs follow the dictionary, which promises no order; Values follows the order added.
    /// </summary>
    public IEnumerator<KeyValuePair<TKey, T>> GetEnumerator() =>
        _dictionary.Select(pair => KeyValuePair.Create(pair.Key, pair.Value.Value)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
