/*
 * Enumerates a copy of the items taken at construction, so later changes to the source don't show.
 */
using System.Collections;

namespace Velmora.Game.Common.Roster;

public sealed class Roster<TItem>(params IEnumerable<TItem> items) : IRoster<TItem>
{
    /// <summary>
    /// Typed as IEnumerable because an array's own GetEnumerator is not generic.
    /// </summary>
    private readonly IEnumerable<TItem> _items = items.ToArray();

    public IEnumerator<TItem> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
