using Quorrel.Data;
using Quorrel.Data.Enumerators;
using Quorrel.Exceptions;

namespace Quorrel.Tests.Data;

public sealed partial class RandomPlayTests
{
    // At least a word's worth of values, so that a walk crosses whole words of the mask.
    private const int LeastValuesWalkedInOrder = 64;

    // Draws for the walks of tables stored in id order, apart from all others.
    private Random _orders = null!;

    // Puts both tables of single values in id order, then walks the values of one of them, calmly or with changes
    // near every step: ahead, at and behind the walk, of the table walked and of others, growth, narrowing, clearing.
    // Every value is compared with the model when reached and often again after the changes that follow it.
    private void WalkValuesInIdOrder()
    {
        _operations++;
        while (_model.Alive.Values.Count(row => row.A is not null) < LeastValuesWalkedInOrder)
        {
            if (_model.Generations.Count >= MostIdsGrown)
                return;
            Grow();
        }

        PutInIdOrder<A>(row => row.A, value => new A(value));
        PutInIdOrder<B>(row => row.B, value => new B(value));

        using var query = World.Select<A>();
        var selected = _model.Alive.Keys.Where(id => _model.Alive[id].A is not null).ToList();
        if (_random.Next(3) == 0)
            Narrow(query, selected);

        var isCalm = _random.Next(2) == 0;
        if (_random.Next(2) == 0)
            WalkInOrder(
                query,
                selected,
                isCalm,
                query.GetComponents<A>(),
                (row => row.A, (row, v) => row.A = v),
                a => a.Value,
                v => new A(v)
            );
        else
            WalkInOrder(
                query,
                selected,
                isCalm,
                query.GetComponents<B>(),
                (row => row.B, (row, v) => row.B = v),
                b => b.Value,
                v => new B(v)
            );
    }

    // Takes every value of a table out and gives them back by rising id.
    private void PutInIdOrder<T>(Func<WorldModel.Row, int?> held, Func<int, T> make)
        where T : struct
    {
        var values = _model.Alive.Where(pair => held(pair.Value) is not null).ToList();
        World.GetEcsTable<T>().ClearTable();
        foreach (var (id, row) in values)
            World.AddComponent(id, make(held(row)!.Value));
    }

    private void WalkInOrder<T>(
        DataQuery query,
        List<int> selected,
        bool isCalm,
        ComponentsEnumerable<T> values,
        (Func<WorldModel.Row, int?> Read, Action<WorldModel.Row, int> Write) model,
        Func<T, int> read,
        Func<int, T> make
    )
        where T : struct
    {
        var walked = model.Read;
        var last = -1;
        int? NextExpected() =>
            selected.Where(id => id > last && walked(_model.RowOrEmpty(id)) is not null).Cast<int?>().FirstOrDefault();

        var walk = values.GetEnumerator();
        while (walk.MoveNext())
        {
            var id = NextExpected();
            Assert.NotNull(id);
            ref var value = ref walk.Current;
            Assert.Equal(walked(_model.Alive[id.Value]), read(value));
            last = id.Value;
            if (_random.Next(2) == 0)
            {
                value = make(_written);
                model.Write(_model.Alive[last], _written++);
            }

            if (_random.Next(isCalm ? 300 : 4) == 0)
                Change(last + _random.Next(-3, 5));
            if (_random.Next(isCalm ? 150 : 30) == 0)
                Narrow(query, selected);
            if (_random.Next(80) == 0)
                Grow();
            if (_random.Next(isCalm ? 3_000 : 400) == 0)
                ClearTable();
            if (_random.Next(6_000) == 0)
                ClearWorld();

            // The value where the entity holds it now, or none.
            if (_random.Next(3) != 0)
                continue;
            if (walked(_model.RowOrEmpty(last)) is { } now)
                Assert.Equal(now, read(walk.Current));
            else
                Assert.Throws<DataNotExistsInTableException<T>>(() => walk.Current);
        }

        Assert.Null(NextExpected());
    }
}
