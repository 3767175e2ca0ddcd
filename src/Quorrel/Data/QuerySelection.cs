namespace Quorrel.Data;

/// <summary>The pooled state behind a <see cref="DataQuery"/>.</summary>
internal sealed class QuerySelection(DataWorld world)
{
    public DataWorld World => world;

    /// <summary>The ids that have passed every filter so far.</summary>
    public IdSet Mask { get; } = new();

    public EcsTable MainTable { get; private set; } = null!;

    /// <summary>Counts the returns to the pool, which tells the present user's query from those of earlier ones.</summary>
    public int Lease { get; private set; }

    public void Init(EcsTable table)
    {
        MainTable = table;
        if (table.IsEmpty)
            Mask.Clear();
        else
            Mask.CopyFrom(table.ActiveEntities);
    }

    public void Release()
    {
        Lease++;
        world.ReturnQuery(this);
    }
}
