using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Common.Roster;

/// <summary>Settings items in their authored order.</summary>
public interface IRoster<out TItem> : IEnumerable<TItem>;

/// <summary>Settings items in their authored order, each under a case-sensitive id.</summary>
public interface IIdentifiablesRoster<TItem> : IRoster<TItem>
{
    /// <exception cref="KeyNotFoundException">No item has the id.</exception>
    TItem this[string itemId] { get; }

    bool ContainsItem(string itemId);

    bool TryGetItem(string itemId, [MaybeNullWhen(false)] out TItem item);
}
