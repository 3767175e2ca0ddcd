/*
 * Copies its items at construction and answers both lookups and enumeration from one dictionary,
 * which keeps the authored order.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Common.Roster;

/// <summary>A repeated or missing id fails every use of the roster.</summary>
public class IdentifiablesRoster<TItem>(params IEnumerable<TItem> items) : IIdentifiablesRoster<TItem>
    where TItem : IIdentifiable
{
    private readonly TItem[] _items = [.. items];

    /// <summary>
    /// Built on first use, not at construction. Two items with the same id make the dictionary's
    /// constructor throw, so the field stays null and the next use throws again.
    /// </summary>
    public IReadOnlyDictionary<string, TItem> ItemsMap =>
        field ??= new OrderedDictionary<string, TItem>(_items.Select(item => KeyValuePair.Create(item.Id, item)));

    public TItem this[string itemId] =>
        TryGetItem(itemId, out var item)
            ? item
            : throw new KeyNotFoundException($"No {typeof(TItem).Name} has the id '{itemId}'.");

    public bool ContainsItem(string itemId) => ItemsMap.ContainsKey(itemId);

    public bool TryGetItem(string itemId, [MaybeNullWhen(false)] out TItem item) =>
        ItemsMap.TryGetValue(itemId, out item);

    /// <summary>
    /// Walks the map and not _items, so a repeated id fails here too.
    /// </summary>
    public IEnumerator<TItem> GetEnumerator() => ItemsMap.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
