using Quorrel.Data;
using Quorrel.Data.Enumerators;
using Quorrel.Data.QueryUtils;
using Quorrel.Exceptions;
using Quorrel.Tests.Modules;

namespace Quorrel.Tests.Data;

/// <summary>Plays the same random operations on a world and on a plain model, and compares all that can be read.</summary>
public sealed partial class RandomPlayTests : Scenario
{
    private const int Rounds = 500;
    private const int ChangesPerRound = 40;
    private const int RoundsPerTide = 100;

    // Every seed plays at least this many random operations: changes, filters and clearings.
    private const int LeastOperations = 20_000;

    private static readonly (Func<DataQuery, DataQuery> Apply, Func<WorldModel.Row, bool> Keeps)[] Filters =
    [
        (query => query.With<B>(), row => row.B is not null),
        (query => query.Without<B>(), row => row.B is null),
        (query => query.With<Item>(), row => row.Items.Count > 0),
        (query => query.Without<Item>(), row => row.Items.Count == 0),
        (query => query.Where<B>(b => b.Value < 70), row => row.B < 70),
        (query => query.Where(20, static (A a, int least) => a.Value > least), row => row.A > 20),
        (query => query.WhereAny<Item>(item => item.Value < 50), row => row.Items.Any(value => value < 50)),
        (query => query.With(Filter.Or<B>().Or<Item>()), row => row.B is not null || row.Items.Count > 0),
        (
            query => query.Where(Filter.Or<B>(b => b.Value < 50).OrWhere<A>(a => a.Value < 30)),
            row => row.B < 50 || row.A < 30
        ),
    ];

    // Ids are never made beyond this by the bursts of growth, which keeps a round short.
    private const int MostIdsGrown = 1_500;

    private readonly WorldModel _model = new();
    private Random _random = null!;

    // Draws for the operations that came later, so that each seed still plays the operations it played before them.
    private Random _later = null!;

    // Draws for the walks of entities whose ids are reused ahead of them, apart from both others.
    private Random _reuses = null!;
    private bool _isGrowing;
    private int _operations;

    // Values written through the walks, each unlike any other, so that one landing on the wrong entity shows.
    private int _written = 1_000;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)] // a listener takes every change off the short path
    [InlineData(5, true)]
    public void WorldAgreesWithThePlainModel(int seed, bool isWatched)
    {
        _random = new Random(seed);
        _later = new Random(-seed);
        _reuses = new Random(seed + 1_000);
        _orders = new Random(seed + 2_000);
        if (isWatched)
            World.OnEntityChanged += _ => { };

        for (var round = 0; round < Rounds; round++)
        {
            _isGrowing = round / RoundsPerTide % 2 == 0;
            for (var i = 0; i < ChangesPerRound; i++)
            {
                var noted = WithLaterDraws(NoteBeforeChange);
                Change(RandomId());
                WithLaterDraws(() => ReadAfterChange(noted));
            }

            WalkWhileChanging();
            WithLaterDraws(BuildTwice);
            WithLaterDraws(WalkValuesWhileChanging);
            WithLaterDraws(PlayShapes);
            WithDraws(_reuses, WalkEntitiesWhileIdsAreReused);
            WithDraws(_orders, WalkValuesInIdOrder);
            CompareContents();
        }

        Assert.InRange(_model.Generations.Count, 512, int.MaxValue);
        Assert.InRange(_operations, LeastOperations, int.MaxValue);
    }

    private int RandomId() => _random.Next(_model.Generations.Count + 2);

    private void Change(int id)
    {
        _operations++;
        if (_random.Next(100) < (_isGrowing ? 25 : 2))
        {
            id = _model.Create();
            Assert.Equal(id, World.NewEntity().Id);
        }
        else if (_random.Next(100) < (_isGrowing ? 8 : 50))
        {
            _model.Destroy(id);
            World.DestroyEntity(id);
        }

        if (_model.Alive.TryGetValue(id, out var row))
            ChangeComponents(World.GetEntity(id), row, value: _random.Next(100));
        else
            Assert.Throws<EntityDestroyedException>(() => World.AddComponent(id, new A()));
    }

    private void ChangeComponents(Entity entity, WorldModel.Row row, int value)
    {
        switch (_random.Next(13))
        {
            case < 4:
                entity.AddComponent(new A(value));
                row.A = value;
                break;
            case < 6:
                World.AddComponent(entity.Id, typeof(B), new B(value));
                row.B = value;
                break;
            case < 9:
                entity.AddItems(value, value + 1, value / 2);
                row.Items.AddRange(value, value + 1, value / 2);
                break;
            case 9:
                entity.RemoveComponent<A>();
                row.A = null;
                break;
            case 10:
                entity.RemoveComponent<B>();
                row.B = null;
                break;
            case 11 when row.Items.Count > 0:
                World.GetEcsTable<Item>().RemoveAt(entity.Id, value % row.Items.Count);
                row.RemoveItemAt(value % row.Items.Count);
                break;
            default:
                entity.RemoveAll<Item>();
                row.Items.Clear();
                break;
        }
    }

    private void WalkWhileChanging()
    {
        using var query = World.Select<A>();
        var selected = _model.Alive.Keys.Where(id => _model.Alive[id].A is not null).ToList();
        for (var i = _random.Next(3); i > 0; i--)
        {
            // A change between two steps must not reach the steps before it.
            if (_random.Next(4) == 0)
                Change(RandomId());
            Narrow(query, selected);
        }

        var last = -1;
        IEnumerable<int> Ahead() => selected.Where(id => id > last && _model.RowOrEmpty(id).A is not null);

        foreach (var entity in query.GetEntities())
        {
            Assert.Equal(Ahead().First(), entity.Id);
            last = entity.Id;
            WithLaterDraws(() => BuildShapeNowAndThen(oneIn: 40));
            if (_random.Next(10) == 0)
                Change(last + _random.Next(4));
            if (_random.Next(300) == 0)
                Narrow(query, selected);
            if (_random.Next(1500) == 0)
                ClearTable();
            if (_random.Next(8_000) == 0)
                ClearWorld();
        }

        Assert.Empty(Ahead());
        CompareReadings(query, selected);
    }

    // Walks values in place, or ids, of the main table or another, while changes reach ahead of the walk, tables and
    // masks grow or lose entries, and values are written through the walk.
    private void WalkValuesWhileChanging()
    {
        using var query = World.Select<A>();
        var selected = _model.Alive.Keys.Where(id => _model.Alive[id].A is not null).ToList();
        if (_random.Next(3) == 0)
            Narrow(query, selected);

        var walk = _random.Next(3);
        Func<WorldModel.Row, int?> walked = walk == 1 ? row => row.B : row => row.A;
        var last = -1;
        int? NextExpected()
        {
            var place = selected.BinarySearch(last + 1);
            for (place = place < 0 ? ~place : place; place < selected.Count; place++)
            {
                if (walked(_model.RowOrEmpty(selected[place])) is not null)
                    return selected[place];
            }

            return null;
        }

        void Step(int id)
        {
            last = id;
            if (_random.Next(8) == 0)
                Change(last + _random.Next(1, 5));
            if (_random.Next(40) == 0)
                Grow();
            if (_random.Next(300) == 0)
                Narrow(query, selected);
            if (_random.Next(1500) == 0)
                ClearTable();
            if (_random.Next(1500) == 0)
                EmptyByFilter(query, selected);
            if (_random.Next(8_000) == 0)
                ClearWorld();
        }

        // The id that the walk must have reached, on reading the value it holds there.
        int Reached(int value)
        {
            var id = NextExpected();
            Assert.NotNull(id);
            Assert.Equal(walked(_model.Alive[id.Value]), value);
            return id.Value;
        }

        // Checks each value reached, then gives the entity one unlike any other, written through the walk.
        void WalkValues<T>(
            ComponentsEnumerable<T> values,
            Func<T, int> read,
            Func<int, T> make,
            Action<WorldModel.Row, int> write
        )
            where T : struct
        {
            foreach (ref var value in values)
            {
                var id = Reached(read(value));
                write(_model.Alive[id], _written);
                value = make(_written++);
                Step(id);
            }
        }

        switch (walk)
        {
            case 0:
                WalkValues(query.GetComponents<A>(), a => a.Value, value => new A(value), (row, v) => row.A = v);
                break;
            case 1:
                WalkValues(query.GetComponents<B>(), b => b.Value, value => new B(value), (row, v) => row.B = v);
                break;
            default:
                foreach (var id in query.GetEntitiesId())
                {
                    Assert.Equal(NextExpected(), id);
                    Step(id);
                }

                break;
        }

        Assert.Null(NextExpected());
    }

    // A filter on lists when no entity has one empties the query at once.
    private void EmptyByFilter(DataQuery query, List<int> selected)
    {
        _operations++;
        World.GetEcsTable<Item>().ClearTable();
        ForEachRow(row => row.Items.Clear());
        query.WhereAll<Item>(_ => true);
        selected.Clear();
    }

    // Makes entities with both components, enough now and then that the tables replace their arrays mid-walk.
    private void Grow()
    {
        _operations++;
        for (var i = _random.Next(1, 65); i > 0 && _model.Generations.Count < MostIdsGrown; i--)
        {
            var id = _model.Create();
            Assert.Equal(id, World.NewEntity().AddComponent(new A(_written)).AddComponent(new B(_written)).Id);
            _model.Alive[id].A = _model.Alive[id].B = _written++;
        }
    }

    // Walks entities while ids ahead of the walk are freed, taken again and named: each handle is the one a look-up
    // would give at that step, with the generation and custom id of the entity that holds the id then.
    private void WalkEntitiesWhileIdsAreReused()
    {
        using var query = World.Select<A>();
        var selected = _model.Alive.Keys.Where(id => _model.Alive[id].A is not null).ToList();
        var last = -1;
        foreach (var entity in query.GetEntities())
        {
            Assert.Equal(selected.First(id => id > last && _model.RowOrEmpty(id).A is not null), entity.Id);
            Assert.Equal((World.GetEntity(entity.Id), _model.Generations[entity.Id]), (entity, entity.generation));
            last = entity.Id;
            if (_random.Next(6) != 0)
                continue;

            _operations++;
            var freed = last + _random.Next(1, 4);
            _model.Destroy(freed);
            World.DestroyEntity(freed);
            var id = _model.Create();
            var heir = World.NewEntity().AddComponent(new A(_written));
            Assert.Equal(id, heir.Id);
            _model.Alive[id].A = _written++;
            if (_random.Next(2) == 0)
                heir.SetCustomId($"heir {_written}");
        }

        Assert.DoesNotContain(selected, id => id > last && _model.RowOrEmpty(id).A is not null);
    }

    private void WithDraws(Random draws, Action play)
    {
        var own = _random;
        _random = draws;
        play();
        _random = own;
    }

    private void WithLaterDraws(Action play) =>
        WithLaterDraws(() =>
        {
            play();
            return 0;
        });

    private T WithLaterDraws<T>(Func<T> play)
    {
        (_random, _later) = (_later, _random);
        var result = play();
        (_random, _later) = (_later, _random);
        return result;
    }

    // The same query built twice, with changes before, between and inside the builds or none, and sometimes another
    // query begun in the middle of one: each must see the world as it was at each of its filters.
    private void BuildTwice()
    {
        var filters = Enumerable.Range(0, _random.Next(5)).Select(_ => _random.Next(Filters.Length)).ToList();
        for (var build = 0; build < 2; build++)
        {
            using (var query = World.Select<A>())
            {
                var selected = _model.Alive.Keys.Where(id => _model.Alive[id].A is not null).ToList();
                foreach (var filter in filters)
                {
                    if (_random.Next(8) == 0)
                        Change(RandomId());
                    if (_random.Next(8) == 0)
                        BuildAnother();

                    var (apply, keeps) = Filters[filter];
                    apply(query);
                    selected.RemoveAll(id => !keeps(_model.RowOrEmpty(id)));
                }

                CompareReadings(query, selected);
            }

            switch (_random.Next(40))
            {
                case < 8:
                    Change(RandomId());
                    break;
                case 8:
                    ClearTable();
                    break;
                case 9 when _random.Next(10) == 0:
                    ClearWorld();
                    break;
            }
        }
    }

    private void BuildAnother()
    {
        _operations++;
        using var query = World.Select<A>().With<B>();
        var selected = _model.Alive.Keys.Where(id => _model.Alive[id] is { A: not null, B: not null }).ToList();
        if (_random.Next(2) == 0)
            Change(RandomId());
        CompareReadings(query, selected);
    }

    private void ClearTable()
    {
        _operations++;
        switch (_random.Next(3))
        {
            case 0:
                World.GetEcsTable<A>().ClearTable();
                ForEachRow(row => row.A = null);
                break;
            case 1:
                World.GetEcsTable<B>().ClearTable();
                ForEachRow(row => row.B = null);
                break;
            default:
                World.GetEcsTable<Item>().ClearTable();
                ForEachRow(row => row.Items.Clear());
                break;
        }
    }

    private void ForEachRow(Action<WorldModel.Row> change)
    {
        foreach (var row in _model.Alive.Values)
            change(row);
    }

    // Every entity destroyed, in the world's own order, which decides the order in which their ids come back.
    private void ClearWorld()
    {
        _operations++;
        foreach (var entity in World.GetAliveEntities().ToList())
        {
            _model.Destroy(entity.Id);
            entity.Destroy();
        }
    }

    private void Narrow(DataQuery query, List<int> selected)
    {
        _operations++;
        var (apply, keeps) = Filters[_random.Next(Filters.Length)];
        apply(query);
        selected.RemoveAll(id => !keeps(_model.RowOrEmpty(id)));
    }

    private void CompareReadings(DataQuery query, List<int> selected)
    {
        var values = new List<int>();
        foreach (var b in query.GetComponents<B>())
            values.Add(b.Value);
        foreach (var item in query.GetMultipleComponents<Item>())
            values.Add(item.Value);

        var rows = selected.ConvertAll(_model.RowOrEmpty);
        Assert.Equal(rows.Select(row => row.B).OfType<int>().Concat(rows.SelectMany(row => row.Items)), values);
        Assert.Equal(rows.Any(row => row.A is not null), query.Any());
        Assert.Equal(selected.Count, query.Count());
        Assert.Equal(selected, Enumerable.Range(-1, _model.Generations.Count + 2).Where(query.Contains));
    }

    private void CompareContents()
    {
        Assert.Equal(_model.Alive.Keys, World.GetAliveEntities().Select(entity => entity.Id).Order());
        Assert.Equal(_model.Alive.Values.Count(row => row.A is not null), World.GetRawData<A>().Length);
        Assert.Equal(_model.Alive.Values.Sum(row => row.Items.Count), World.GetRawData<Item>().Length);
        foreach (var (id, row) in _model.Alive)
        {
            var entity = World.GetEntity(id);
            int? a = entity.HasComponent<A>() ? entity.GetComponent<A>().Value : null;
            int? b = entity.HasComponent<B>() ? entity.GetComponent<B>().Value : null;
            int? c = entity.HasComponent<C>() ? entity.GetComponent<C>().Value : null;
            var agrees = (entity.generation, a, b, c) == (_model.Generations[id], row.A, row.B, row.C);
            Assert.True(agrees && row.Items.SequenceEqual(entity.Items()), entity.ToString());
        }
    }
}
