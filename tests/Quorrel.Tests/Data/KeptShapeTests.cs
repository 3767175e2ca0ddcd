using Quorrel.Data;
using Quorrel.Data.QueryUtils;
using Quorrel.Tests.Modules;

namespace Quorrel.Tests.Data;

// Queries of shapes used often enough for the world to keep what passes them, built where a change is under way or
// after changes of very different sizes, each compared with what its filters select from the world at that moment.
public sealed class KeptShapeTests : Scenario
{
    private static readonly (
        string Name,
        Func<DataWorld, DataQuery> Build,
        Func<DataWorld, int, bool> Passes
    )[] Shapes =
    [
        ("A with B", w => w.Select<A>().With<B>(), (w, id) => w.HasComponent<A>(id) && w.HasComponent<B>(id)),
        (
            "A without Item",
            w => w.Select<A>().Without<Item>(),
            (w, id) => w.HasComponent<A>(id) && !w.HasComponent<Item>(id)
        ),
        (
            "Item with A and B without C",
            w => w.Select<Item>().With<A>().With<B>().Without<C>(),
            (w, id) =>
                w.HasComponent<Item>(id) && w.HasComponent<A>(id) && w.HasComponent<B>(id) && !w.HasComponent<C>(id)
        ),
    ];

    private readonly List<int> _ids = [];

    private void Compare(int upTo)
    {
        foreach (var (name, build, passes) in Shapes)
        {
            using var query = build(World);
            var expected = Enumerable
                .Range(0, upTo)
                .Where(id => World.IsEntityExists(id) && passes(World, id))
                .ToList();
            Assert.True(expected.SequenceEqual(query.Ids()), name);
            Assert.True(expected.Count == query.Count(), name);
        }
    }

    private static void Toggle<T>(Entity entity, T value)
        where T : struct
    {
        if (entity.HasComponent<T>())
            entity.RemoveComponent<T>();
        else
            entity.AddComponent(value);
    }

    private void Warm()
    {
        for (var use = 0; use < 3; use++)
            Compare(upTo: 256);
    }

    [Fact]
    public void QueriesBuiltByHandlersOfAChangeSeeTheChangeMadeSoFar()
    {
        for (var i = 0; i < 200; i++)
            _ids.Add(World.NewEntity().Id);
        Warm();
        var heard = 0;
        World.OnEntityChanged += _ =>
        {
            heard++;
            Compare(World.GetAliveEntities().Max(e => e.Id) + 1);
        };
        World.OnEntityDestroyed += _ => Compare(256);

        var random = new Random(5);
        for (var step = 0; step < 400; step++)
        {
            var id = _ids[random.Next(_ids.Count)];
            if (!World.IsEntityExists(id))
                continue;

            var entity = World.GetEntity(id);
            switch (random.Next(9))
            {
                case < 2:
                    Toggle(entity, new A(id));
                    break;
                case < 4:
                    Toggle(entity, new B(id));
                    break;
                case 4:
                    entity.AddItems(1, 2);
                    break;
                case 5:
                    entity.RemoveAll<Item>();
                    break;
                case 6:
                    Toggle(entity, new C(id));
                    break;
                case 7 when random.Next(10) == 0:
                    World.DestroyEntity(id);
                    _ids.Add(World.NewEntity().Id);
                    break;
                case 8 when random.Next(40) == 0:
                    World.GetEcsTable<B>().ClearTable();
                    break;
            }
        }

        Assert.True(heard > 300);
    }

    [Fact]
    public void KeptResultsStayExactThroughChangesOfEverySizeBetweenUsesAndIdsFarBeyondThem()
    {
        var random = new Random(11);
        for (var i = 0; i < 64; i++)
            _ids.Add(World.NewEntity().AddComponent(new A(i)).AddComponent(new B(i)).Id);
        Warm();

        // Rounds of no change, a few, and more than keeping a shape is worth, in no steady pattern, so that shapes stop
        // being watched, wait, and are watched again, while the world grows well past the words first kept.
        for (var round = 0; round < 120; round++)
        {
            var changes = random.Next(4) switch
            {
                0 => 0,
                1 => random.Next(1, 8),
                2 => random.Next(60, 140),
                _ => random.Next(500, 1500),
            };
            for (var change = 0; change < changes; change++)
            {
                if (random.Next(200) == 0)
                    _ids.Add(World.NewEntity().Id);
                var entity = World.GetEntity(_ids[random.Next(_ids.Count)]);
                switch (random.Next(5))
                {
                    case 0:
                        Toggle(entity, new A(0));
                        break;
                    case 1:
                        Toggle(entity, new B(0));
                        break;
                    case 2:
                        Toggle(entity, new C(0));
                        break;
                    case 3:
                        entity.AddItems(3);
                        break;
                    default:
                        entity.RemoveFirstComponent<Item>();
                        break;
                }
            }

            if (round % 30 == 29)
            {
                // Ids beyond every word that the kept results have held.
                for (var i = 0; i < 300; i++)
                    World.NewEntity();
                var far = World.NewEntity().AddComponent(new A(1)).AddComponent(new B(1)).AddItems(1);
                _ids.Add(far.Id);
            }

            Compare(World.GetAliveEntities().Max(e => e.Id) + 1);
        }
    }

    [Fact]
    public void WorldsOfOneIndexKeepTheirResultsApart()
    {
        var other = new DataWorld(0, new NestedIn(GetType())) { Logger = Log };
        for (var i = 0; i < 100; i++)
        {
            World.NewEntity().AddComponent(new A(i)).AddComponent(new B(i));
            other.NewEntity().AddComponent(new A(i));
        }

        for (var round = 0; round < 6; round++)
        {
            World.GetEntity(round).RemoveComponent<B>();
            other.GetEntity(round).AddComponent(new B(round));
            using var mine = World.Select<A>().With<B>();
            using var theirs = other.Select<A>().With<B>();
            Assert.Equal(Enumerable.Range(round + 1, 99 - round), mine.Ids());
            Assert.Equal(Enumerable.Range(0, round + 1), theirs.Ids());
        }
    }

    [Fact]
    public void AQueryNarrowedPastItsKeptShapeLeavesTheNextQueryOfTheShapeWhole()
    {
        for (var i = 0; i < 100; i++)
        {
            var entity = World.NewEntity().AddComponent(new A(i)).AddComponent(new B(i));
            if (i % 10 == 0)
                entity.AddItems(i);
        }

        (string Name, Func<DataQuery, DataQuery> Narrow, IEnumerable<int> Left)[] narrowings =
        [
            (
                "by a predicate",
                q => q.Where(new WhereOrBuilder().OrWhere<A>(a => a.Value < 10)),
                Enumerable.Range(0, 10)
            ),
            ("to nothing", q => q.WhereAll<Named>(_ => true), []),
            ("by a table past the shape", q => q.Without<Item>(), Enumerable.Range(0, 100).Where(id => id % 10 != 0)),
        ];

        foreach (var (name, narrow, left) in narrowings)
        {
            for (var use = 0; use < 3; use++)
            {
                using (var whole = World.Select<A>().With<B>().Without<C>())
                    Assert.True(Enumerable.Range(0, 100).SequenceEqual(whole.Ids()), name);
                using var narrowed = narrow(World.Select<A>().With<B>().Without<C>());
                Assert.True(left.SequenceEqual(narrowed.Ids()), name);
            }
        }
    }

    [Fact]
    public void AQueryOfAKeptShapeKeepsItsSelectionWhileTheShapesTablesChangeAndLeavesTheChangesToTheNextQuery()
    {
        // Even ids hold A and B; odd ids only A, so that gaining B would let them in.
        for (var i = 0; i < 100; i++)
        {
            var entity = World.NewEntity().AddComponent(new A(i));
            if (i % 2 == 0)
                entity.AddComponent(new B(i));
        }

        var built = Enumerable.Range(0, 50).Select(i => 2 * i).ToList();
        for (var use = 0; use < 3; use++)
        {
            using (var whole = World.Select<A>().With<B>().Without<C>())
                Assert.Equal(built, whole.Ids());
        }

        var left = World.Select<A>().With<B>().Without<C>();
        var seen = new List<int>();
        foreach (var entity in left.GetEntities())
        {
            seen.Add(entity.Id);
            if (entity.Id != 10)
                continue;

            // Narrowed by itself, the query still serves the next of its shape whole.
            left.Where<A>(a => a.Value != 70);
            using (var inner = World.Select<A>().With<B>().Without<C>())
                Assert.Equal(built, inner.Ids());

            // Ahead of the walk: one leaves B, one gains C, one gains B, one loses the main component.
            World.RemoveComponent<B>(20);
            World.AddComponent(30, new C());
            World.AddComponent(41, new B(41));
            World.RemoveComponent<A>(50);
            using var during = World.Select<A>().With<B>().Without<C>();
            Assert.Equal(built.Except([20, 30, 50]).Append(41).Order(), during.Ids());
        }

        Assert.Equal(built.Except([50, 70]), seen);
        Assert.Equal(49, left.Count());
        Assert.False(left.Contains(41));

        // Left undisposed, it keeps what it selected through a change that would have reached it.
        World.RemoveComponent<B>(60);
        Assert.Equal(built.Except([50, 70]), left.Ids());
        using var next = World.Select<A>().With<B>().Without<C>();
        Assert.Equal(built.Except([20, 30, 50, 60]).Append(41).Order(), next.Ids());
    }

    [Fact]
    public void AQueryOfAKeptShapeKeepsItsSelectionWhenTheShapeIsFilledAgainWhileTheQueryIsInUse()
    {
        // Ids below 100 pass; those from 100 hold only A, so that changes of C there leave the result as it is.
        for (var i = 0; i < 200; i++)
        {
            var entity = World.NewEntity().AddComponent(new A(i));
            if (i < 100)
                entity.AddComponent(new B(i));
        }

        var built = Enumerable.Range(0, 100).ToList();
        for (var use = 0; use < 3; use++)
        {
            using (var whole = World.Select<A>().With<B>().Without<C>())
                Assert.Equal(built, whole.Ids());
        }

        using var held = World.Select<A>().With<B>().Without<C>();
        Assert.Equal(100, held.Count());

        // More changes than keeping the shape is worth, none of which lets an id in or out, so that it stops being
        // watched; then changes that it no longer hears, and uses enough for it to be filled and watched again.
        for (var change = 0; change < 300; change++)
        {
            if (World.HasComponent<C>(150))
                World.RemoveComponent<C>(150);
            else
                World.AddComponent(150, new C());
        }

        World.RemoveComponent<B>(5);
        World.AddComponent(120, new B(120));
        var now = built.Where(id => id != 5).Append(120).ToList();
        for (var use = 0; use < 8; use++)
        {
            using var query = World.Select<A>().With<B>().Without<C>();
            Assert.Equal(now, query.Ids());
        }

        Assert.Equal((100, true, false), (held.Count(), held.Contains(5), held.Contains(120)));
        Assert.Equal(built, held.Ids());
    }
}
