/*
 * Turns queries and entities into plain lists that keep the order and any duplicates of the walk,
 * so a test compares sequence as well as content; AddItems goes the other way and returns the
 * entity for chaining.
 */
using Quorrel.Data;

namespace Quorrel.Tests.Data;

/// <summary>Collects what a walk yields, for comparing.</summary>
internal static class Walks
{
    public static List<int> Ids(this DataQuery query)
    {
        var ids = new List<int>();
        foreach (var entity in query.GetEntities())
            ids.Add(entity.Id);
        return ids;
    }

    public static List<int> Items(this Entity entity)
    {
        var values = new List<int>();
        foreach (var item in entity.GetAll<Item>())
            values.Add(item.Value);
        return values;
    }

    public static Entity AddItems(this Entity entity, params int[] values)
    {
        foreach (var value in values)
            entity.AddNewComponent(new Item(value));
        return entity;
    }
}
