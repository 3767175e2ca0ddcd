/*
 * Builds its walk once, at construction, and hands out a copy of that struct each time, so one
 * loop does not advance another.
 */
namespace Quorrel.Data.Enumerators;

/// <summary>The ids that a query selects, ascending.</summary>
public readonly struct EntityDataEnumerable
{
    private readonly EntityDataEnumerator _enumerator;

    public EntityDataEnumerable(EcsTable mainTable, IdSet filter) => _enumerator = new(mainTable, filter);

    internal EntityDataEnumerable(EcsTable mainTable, QueryMask filter) =>
        _enumerator = new(mainTable, filter.GetCursor());

    public EntityDataEnumerator GetEnumerator() => _enumerator;
}
