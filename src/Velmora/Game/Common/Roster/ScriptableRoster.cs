/*
 * Enumerates the wrapped roster, which must be set when the object is created; the order is the
 * roster's own.
 */
using System.Collections;

namespace Velmora.Game.Common.Roster;

/// <summary>A settings asset that is a roster.</summary>
public abstract class ScriptableRoster<TRoster, TItem> : IRoster<TItem>
    where TRoster : IRoster<TItem>
{
    public required TRoster roster;

    public IEnumerator<TItem> GetEnumerator() => roster.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
