using Quorrel.Data;

namespace Quorrel.Tests.Data;

// Queries of a few shapes built again and again, so that the world keeps what passes their filters, between and
// during changes of every kind: each must see the world as it was when its filters were noted.
public sealed partial class RandomPlayTests
{
    // A main table, the tables that an entity must hold, and those that it must not.
    private static readonly (Table[] With, Table[] Without)[] Shapes =
    [
        ([Table.A, Table.B], []),
        ([Table.A], [Table.B]),
        ([Table.B, Table.Item], [Table.A]),
        ([Table.A, Table.B, Table.Item], [Table.C]),
        ([Table.Item, Table.A, Table.B, Table.C], []), // more than one pass of the fill takes
        ([Table.A], [Table.B, Table.C]),
        ([Table.C, Table.A], []), // C is often empty, and gains ids after the shape is kept
        ([Table.A, Table.B], [Table.B]), // a table both kept and dropped
        ([Table.A, Table.A], [Table.C]), // the main table again
        ([Table.Item], [Table.C]),
        ([Table.B], []), // a table alone
    ];

    private enum Table
    {
        A,
        B,
        Item,
        C,
    }

    private static bool Holds(WorldModel.Row row, Table table) =>
        table switch
        {
            Table.A => row.A is not null,
            Table.B => row.B is not null,
            Table.Item => row.Items.Count > 0,
            _ => row.C is not null,
        };

    private DataQuery Select(Table table) =>
        table switch
        {
            Table.A => World.Select<A>(),
            Table.B => World.Select<B>(),
            Table.Item => World.Select<Item>(),
            _ => World.Select<C>(),
        };

    private static DataQuery NoteFilter(DataQuery query, Table table, bool isKept) =>
        (table, isKept) switch
        {
            (Table.A, true) => query.With<A>(),
            (Table.B, true) => query.With<B>(),
            (Table.Item, true) => query.With<Item>(),
            (Table.C, true) => query.With<C>(),
            (Table.A, false) => query.Without<A>(),
            (Table.B, false) => query.Without<B>(),
            (Table.Item, false) => query.Without<Item>(),
            _ => query.Without<C>(),
        };

    // A query of a random shape, its filters noted and not applied yet, with the ids that they select now.
    private Shaped BeginShape()
    {
        _operations++;
        var (with, without) = Shapes[_random.Next(Shapes.Length)];
        var query = Select(with[0]);
        foreach (var table in with[1..])
            NoteFilter(query, table, isKept: true);
        foreach (var table in without)
            NoteFilter(query, table, isKept: false);

        bool Passes(WorldModel.Row row) => with.All(t => Holds(row, t)) && !without.Any(t => Holds(row, t));
        return new Shaped(query, with[0], [.. _model.Alive.Where(pair => Passes(pair.Value)).Select(pair => pair.Key)]);
    }

    private void CompareShape(Shaped shaped)
    {
        var ids = new List<int>();
        foreach (var id in shaped.Query.GetEntitiesId())
            ids.Add(id);

        Assert.Equal(shaped.Selected.Where(id => Holds(_model.RowOrEmpty(id), shaped.Main)), ids);
        CompareMask(shaped);
    }

    private void CompareMask(Shaped shaped)
    {
        Assert.Equal(shaped.Selected.Count, shaped.Query.Count());
        Assert.Equal(shaped.Selected, Enumerable.Range(-1, _model.Generations.Count + 2).Where(shaped.Query.Contains));
    }

    // Some queries are never disposed, as the game leaves many.
    private void EndShape(Shaped shaped)
    {
        if (_random.Next(10) > 0)
            shaped.Query.Dispose();
    }

    private void BuildShape()
    {
        var shaped = BeginShape();
        CompareShape(shaped);
        EndShape(shaped);
    }

    private void BuildShapeNowAndThen(int oneIn)
    {
        if (_random.Next(oneIn) == 0)
            BuildShape();
    }

    // Before a change of the first draws: now and then a query whose filters the change finds noted, or applied by
    // another query begun after it.
    private Shaped? NoteBeforeChange()
    {
        if (_random.Next(4) > 0)
            return null;

        var shaped = BeginShape();
        if (_random.Next(3) == 0)
            BuildShape();
        return shaped;
    }

    private void ReadAfterChange(Shaped? noted)
    {
        if (noted is not null)
        {
            CompareShape(noted);
            EndShape(noted);
        }

        BuildShapeNowAndThen(oneIn: 4);
    }

    // Changes of every kind, C among them, between builds of the shapes and during walks of them.
    private void PlayShapes()
    {
        for (var step = 0; step < 12; step++)
        {
            switch (_random.Next(24))
            {
                case < 6:
                    Change(RandomId());
                    break;
                case < 9:
                    ChangeC(RandomId());
                    break;
                case 9:
                    ClearAnyTable();
                    break;
                case 10 when _random.Next(8) == 0:
                    ClearWorld();
                    break;
                case 11:
                    Grow();
                    break;
                case < 14:
                    WalkShapeWhileChanging();
                    break;
                default:
                    BuildShape();
                    break;
            }
        }
    }

    private void WalkShapeWhileChanging()
    {
        var shaped = BeginShape();
        var last = -1;
        IEnumerable<int> Ahead() => shaped.Selected.Where(id => id > last && Holds(_model.RowOrEmpty(id), shaped.Main));

        foreach (var id in shaped.Query.GetEntitiesId())
        {
            Assert.Equal(Ahead().First(), id);
            last = id;
            switch (_random.Next(16))
            {
                case 0:
                    Change(last + _random.Next(4));
                    break;
                case 1:
                    ChangeC(last + _random.Next(4));
                    break;
                case 2:
                    BuildShape();
                    break;
                case 3 when _random.Next(20) == 0:
                    ClearAnyTable();
                    break;
                case 4 when _random.Next(100) == 0:
                    ClearWorld();
                    break;
            }
        }

        Assert.Empty(Ahead());
        CompareMask(shaped);
        EndShape(shaped);
    }

    // Gives C to an entity that lacks it, or takes it from one that has it.
    private void ChangeC(int id)
    {
        _operations++;
        if (!_model.Alive.TryGetValue(id, out var row))
            return;

        if (row.C is null)
        {
            World.AddComponent(id, new C(_written));
            row.C = _written++;
        }
        else
        {
            World.RemoveComponent<C>(id);
            row.C = null;
        }
    }

    private void ClearAnyTable()
    {
        if (_random.Next(4) > 0)
        {
            ClearTable();
            return;
        }

        _operations++;
        World.GetEcsTable<C>().ClearTable();
        ForEachRow(row => row.C = null);
    }

    private sealed record Shaped(DataQuery Query, Table Main, List<int> Selected);
}
