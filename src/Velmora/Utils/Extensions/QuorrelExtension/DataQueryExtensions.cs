namespace Velmora.Utils.Extensions.QuorrelExtension;

/// <summary>Queries as ordinary sequences, for code off the per-frame path. The caller still disposes the query.</summary>
public static class DataQueryExtensions
{
    public static IEnumerable<Entity> ToEntitiesEnumerable(this DataQuery query)
    {
        foreach (var entity in query.GetEntities())
            yield return entity;
    }

    public static List<Entity> ToEntitiesList(this DataQuery query)
    {
        var entities = new List<Entity>(query.Count());
        entities.AddRange(query.ToEntitiesEnumerable());
        return entities;
    }
}
