/*
 * Adds lookup by id to ScriptableRoster by passing each call to the wrapped roster, so a missing
 * or repeated id has whatever outcome that roster gives it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Common.Roster;

/// <summary>A settings asset that is a roster with ids.</summary>
public abstract class ScriptableIdentifiablesRoster<TRoster, TItem>
    : ScriptableRoster<TRoster, TItem>,
        IIdentifiablesRoster<TItem>
    where TRoster : IIdentifiablesRoster<TItem>
{
    public TItem this[string itemId] => roster[itemId];

    public bool ContainsItem(string itemId) => roster.ContainsItem(itemId);

    public bool TryGetItem(string itemId, [MaybeNullWhen(false)] out TItem item) => roster.TryGetItem(itemId, out item);
}
