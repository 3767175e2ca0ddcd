namespace Quorrel.Data.Enumerators;

/// <summary>The ids that a query selects, ascending.</summary>
public readonly struct EntityDataEnumerable(EcsTable mainTable, IdSet filter)
{
    public EntityDataEnumerator GetEnumerator() => new(mainTable, filter);
}
