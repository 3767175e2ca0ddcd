namespace Quorrel.Data.Enumerators;

/// <summary>The entities that a query selects, by ascending id.</summary>
public readonly struct EntitiesEnumerable(EntityDataEnumerable ids, DataWorld world)
{
    public EntityEnumerator GetEnumerator() => new(ids.GetEnumerator(), world);
}
