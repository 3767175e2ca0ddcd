/*
 * Checks how queries select entities, stay exact as the world changes, and can be walked while it
 * does. The constructor gives ids 0, 1 and 2 an A of 10, 11 and 12; ids 1 and 2 also get a B (21
 * and 22) and a list of items (1, 2 and 2, 3), and many expected numbers rest on these. A filter
 * narrows the query it is called on. Disposal lets a later query use the same mask, so several
 * tests take and dispose queries in a chosen order to meet a mask with a past.
 */
using Quorrel.Data;
using Quorrel.Data.Enumerators;
using Quorrel.Data.QueryUtils;
using Quorrel.Exceptions;
using Quorrel.Tests.Modules;

namespace Quorrel.Tests.Data;

public sealed class QueryTests : Scenario
{
    public QueryTests()
    {
        World.NewEntity().AddComponent(new A(10));
        World.NewEntity().AddComponent(new A(11)).AddComponent(new B(21)).AddItems(1, 2);
        World.NewEntity().AddComponent(new A(12)).AddComponent(new B(22)).AddItems(2, 3);
    }

    [Fact]
    public void EmptyQueryGivesDefaultsOrSaysWhatIsMissing()
    {
        using var query = World.Select<A>().With<Named>();

        // The single | runs both calls, so that both out values are set for the next check; ||
        // would skip the second after a true.
        Assert.False(query.TrySelectFirstEntity(out var entity) | query.TrySelectFirst<A>(out var a));
        Assert.Equal((default, default), (entity, a));
        Assert.Equal(
            "No entity filtered by query",
            Assert.Throws<QuerySelectEntityException>(() => query.SelectFirstEntity()).Message
        );
        Assert.Equal(
            "There is no entity with component Quorrel.Tests.Data.A",
            Assert.Throws<QuerySelectException<A>>(() => query.SelectFirst<A>()).Message
        );
    }

    [Fact]
    public void SelectFirstSkipsEntitiesWithoutTheComponentButTrySelectFirstDoesNot()
    {
        using var query = World.Select<A>();

        query.SelectFirst<B>().Value++;
        Assert.Throws<DataNotExistsInTableException<B>>(() => query.TrySelectFirst<B>(out _));

        Assert.True(query.With<B>().TrySelectFirst<B>(out var b));
        // Id 2 also holds a B of 22, so the value alone would not show which entity came first;
        // the id does.
        Assert.Equal((22, 1), (b.Value, query.SelectFirstEntity().Id));
    }

    [Fact]
    public void WhereAllAsksEveryValueAndKeepsEntitiesWithoutAListWhileAnyHasOne()
    {
        var asked = new List<int>();
        using var query = World.Select<A>();

        // Id 1 fails on its item 1 but is still asked about 2, hence four questions. Id 0 has no
        // list, so it has nothing to fail and stays.
        query.WhereAll<Item>(item =>
        {
            asked.Add(item.Value);
            return item.Value > 1;
        });
        Assert.Equal([1, 2, 2, 3], asked);
        Assert.Equal([0, 2], query.Ids());

        World.GetEcsTable<Item>().ClearTable();
        Assert.Empty(query.WhereAll<Item>(_ => true).Ids());
    }

    [Fact]
    public void OrGroupKeepsTheLastPredicateOfATypeAndStopsAtTheFirstPass()
    {
        // The second predicate for B replaces the first and is asked before the one for A. Ids 1
        // and 2 pass on B, so A's predicate, which would throw for them, is not reached. Id 0 has
        // no B, gets false from A and is dropped.
        var group = Filter
            .Or<B>(_ => false)
            .OrWhere<A>(a => a.Value == 10 ? false : throw new InvalidOperationException())
            .OrWhere<B>(_ => true);

        using var query = World.Select<A>().Where(group);

        Assert.Equal([1, 2], query.Ids());
    }

    [Fact]
    public void EachFilterSeesTheWorldAsItWasWhenItWasCalled()
    {
        // The query starts as ids 0, 1 and 2, so id 3, made next, cannot enter it. With<B> runs
        // before id 2 loses its B and keeps all three. Without<Named> then drops id 1 and
        // Without<Item> drops id 2, which leaves 0; the item that 0 gets afterwards no longer
        // matters.
        using var query = World.Select<A>();
        World.NewEntity().AddComponent(new A(13)).AddComponent(new B(23));
        World.GetEntity(0).AddComponent(new B(20));
        using var other = World.Select<B>().Without<Named>();
        query.With<B>();
        World.GetEntity(1).AddComponent(new Named("late"));
        World.GetEntity(2).RemoveComponent<B>();
        query.Without<Named>().Without<Item>();
        World.GetEntity(0).AddNewComponent(new Item(5));

        Assert.Equal([0], query.Ids());
        Assert.Equal(1, query.Count());
        // The late Named does not take id 1 out, as Without had already run. Id 2 is missing
        // because a walk passes over ids that have left the table it reads, here B.
        Assert.Equal([0, 1, 3], other.Ids());
    }

    [Fact]
    public void QueryBuiltAgainOverOtherTablesSeesThoseTables()
    {
        using (var query = World.Select<A>().With<B>())
            Assert.Equal([1, 2], query.Ids());

        // As many changes to the new table as the old one has had.
        World.GetEntity(0).AddComponent(new Named("first"));
        World.GetEntity(1).AddComponent(new Named("second"));
        // B and Named have each had two adds by now. An answer remembered from the first query and
        // judged current by that number alone would give 1 and 2 instead of 0 and 1.
        using (var query = World.Select<A>().With<Named>())
            Assert.Equal([0, 1], query.Ids());

        using (var query = World.Select<A>().Without<B>())
            Assert.Equal([0], query.Ids());
        using (var query = World.Select<A>().Without<Named>())
            Assert.Equal([2], query.Ids());
    }

    [Fact]
    public void TableBeyondTheThirdWithFewerIdsBoundsTheSelection()
    {
        // Ids 3 to 190 are made, and 190 then joins A, B and the items but not Named. The ids of
        // Named end at 1, far below those of the other three, so the selection has to stop where
        // the fourth table does.
        while (World.NewEntity().Id < 190) { }
        World.GetEntity(190).AddComponent(new A(190)).AddComponent(new B(190)).AddItems(190);
        World.GetEntity(1).AddComponent(new Named("first"));

        using var query = World.Select<A>().With<B>().With<Item>().With<Named>();

        Assert.Equal([1], query.Ids());
    }

    [Fact]
    public void QueryAfterOneOverFarHigherIdsSeesOnlyItsOwn()
    {
        while (World.NewEntity().Id < 5000) { }
        World.GetEntity(4999).AddComponent(new Named("far"));
        using (var far = World.Select<Named>())
            Assert.True(far.Contains(4999));

        // The disposed query had id 4999 in its mask, which may be the one handed out here.
        // Anything left in it would show in Count or Contains.
        using var near = World.Select<B>();

        Assert.Equal((2, false), (near.Count(), near.Contains(4999)));
    }

    [Fact]
    public void PooledQueryOverManyWordsSeesOnlyItsOwnSelectionWhateverItsEarlierShapes()
    {
        // Tables dense in some stretches and sparse in others, ending at different ids.
        int last;
        while ((last = World.NewEntity().Id) < 10_000) { }
        // Multiples of 5 lack A; B sits on even ids below 6,000 and then on one in 300;
        // Tagged<int> is solid from 4,001 to 4,699 and rare elsewhere; Tagged<long> ends below
        // 2,500. Ids 0 to 2 keep what the constructor gave them.
        for (var id = 3; id <= last; id++)
        {
            var entity = World.GetEntity(id);
            if (id % 5 != 0)
                entity.AddComponent(new A(id));
            if (id < 6_000 ? id % 2 == 0 : id % 300 == 0)
                entity.AddComponent(new B(id));
            if (id is > 4_000 and < 4_700 || id % 97 == 0)
                entity.AddComponent(new Tagged<int>(id));
            if (id < 2_500 && id % 3 == 0)
                entity.AddComponent(new Tagged<long>(id));
        }

        (Func<DataQuery, DataQuery> With, Func<DataQuery, DataQuery> Without, Func<int, bool> Holds)[] tables =
        [
            (q => q.With<A>(), q => q.Without<A>(), World.HasComponent<A>),
            (q => q.With<B>(), q => q.Without<B>(), World.HasComponent<B>),
            (q => q.With<Tagged<int>>(), q => q.Without<Tagged<int>>(), World.HasComponent<Tagged<int>>),
            (q => q.With<Tagged<long>>(), q => q.Without<Tagged<long>>(), World.HasComponent<Tagged<long>>),
        ];
        Func<DataQuery>[] selects =
        [
            World.Select<A>,
            World.Select<B>,
            World.Select<Tagged<int>>,
            World.Select<Tagged<long>>,
        ];

        // The main table, then tables kept (positive) or dropped (negative, one more than the table).
        int[][] shapes =
        [
            [0, 1, 2, -4],
            [3, 0],
            [0, -2],
            [0, 1, 3, 2, -2, -3],
            [1, 0, 0, 0, 2],
            [2, -1, -4],
            [0],
        ];
        // Forwards, backwards and forwards again makes 21 queries, each disposed before the next
        // is taken, so a shape follows different ones and, at both turns, itself.
        foreach (var shape in shapes.Concat(shapes.Reverse()).Concat(shapes))
        {
            using var query = selects[shape[0]]();
            // A dropped table is written as -(index + 1), because 0 has no negative: -4 gives 4 -
            // 1 = 3, which is Tagged<long>. Shape [0, 1, 3, 2, -2, -3] both keeps and drops tables
            // 1 and 2, so it must come out empty.
            foreach (var filter in shape[1..])
                (filter >= 0 ? tables[filter].With : tables[-filter - 1].Without)(query);

            bool Selected(int id) =>
                tables[shape[0]].Holds(id)
                && shape[1..].All(filter => filter >= 0 ? tables[filter].Holds(id) : !tables[-filter - 1].Holds(id));
            var expected = Enumerable.Range(0, last + 1).Where(Selected).ToList();
            Assert.Equal(expected, query.Ids());
            var values = new List<int>();
            foreach (var a in query.GetComponents<A>())
                values.Add(a.Value);
            // The main table may be another than A, so the selection can hold ids without an A;
            // GetComponents passes over them.
            Assert.Equal(expected.Where(World.HasComponent<A>).Select(id => World.GetComponent<A>(id).Value), values);
            Assert.Equal(expected.Count, query.Count());
            // Contains is asked from -1 up to 198 past the last id, where the answer has to be
            // false rather than an exception.
            Assert.Equal(expected, Enumerable.Range(-1, last + 200).Where(query.Contains));
        }
    }

    [Fact]
    public void QueriesOfMoreShapesThanAreWatchedAtOnceEachSeeTheWorldAsItIs()
    {
        TaggedTable[] tables =
        [
            TableOf<int>(),
            TableOf<long>(),
            TableOf<short>(),
            TableOf<byte>(),
            TableOf<uint>(),
            TableOf<ulong>(),
            TableOf<ushort>(),
            TableOf<sbyte>(),
            TableOf<float>(),
            TableOf<double>(),
            TableOf<char>(),
            TableOf<bool>(),
        ];
        var shapes = (
            from main in Enumerable.Range(0, tables.Length)
            from with in Enumerable.Range(main + 1, tables.Length - main - 1)
            select (main, with)
        ).ToList();
        var ids = Enumerable.Range(0, 300).Select(_ => World.NewEntity().Id).ToList();
        var random = new Random(7);

        // Some of the shapes, then others for longer than a watched shape stays unused before it gives way, then the
        // first again.
        for (var round = 0; round < 90; round++)
        {
            for (var change = 0; change < 40; change++)
            {
                var (table, id) = (tables[random.Next(tables.Length)], ids[random.Next(ids.Count)]);
                table.Toggle(World, id);
            }

            // There are 12 * 11 / 2 = 66 shapes, so the two slices of 64 differ by two shapes at
            // each end. Pairs (0, 1) and (0, 2) go unused for the 70 rounds from 10 to 79 while
            // the tables keep changing, so anything still kept for them is long out of date when
            // they return in round 80.
            foreach (var (main, with) in round is < 10 or >= 80 ? shapes[..64] : shapes[^64..])
            {
                using var query = tables[with].With(tables[main].Select(World));
                var expected = ids.Where(id => tables[main].Holds(World, id) && tables[with].Holds(World, id));
                Assert.Equal(expected, query.Ids());
            }
        }
    }

    /// <summary>
    /// Binds one T into four delegates, so that a test can pick a table by number at run time
    /// although the world's methods take the type as a type argument. Toggle flips membership: an
    /// id that has the component loses it, and one without it gains it.
    /// </summary>
    private static TaggedTable TableOf<T>()
        where T : struct =>
        new(
            world => world.Select<Tagged<T>>(),
            query => query.With<Tagged<T>>(),
            (world, id) => world.HasComponent<Tagged<T>>(id),
            (world, id) =>
            {
                if (world.HasComponent<Tagged<T>>(id))
                    world.RemoveComponent<Tagged<T>>(id);
                else
                    world.AddComponent(id, new Tagged<T>(id));
            }
        );

    [Fact]
    public void RareComponentAmongManyIdsStillFiltersExactly()
    {
        for (var i = 0; i < 3000; i++)
            World.NewEntity().AddComponent(new A(i));
        // Of the three ids that touch Named, 2500 is kept, 2900 is dropped for its B, and 2950 has
        // lost its Named again before the query is made.
        World.GetEntity(2500).AddComponent(new Named("kept"));
        World.GetEntity(2900).AddComponent(new Named("dropped")).AddComponent(new B(1));
        World.GetEntity(2950).AddComponent(new Named("late")).RemoveComponent<Named>();

        using var query = World.Select<A>().With<Named>().Without<B>();

        Assert.Equal([2500], query.Ids());
        Assert.Equal((1, true, false), (query.Count(), query.Contains(2500), query.Contains(2950)));
    }

    [Fact]
    public void WalkSeesRemovalsAfterTheTableHasGrown()
    {
        using var query = World.Select<A>();
        foreach (ref var a in query.GetComponents<A>())
        {
            // The write comes before the adds, since growth may move the table's values and leave
            // this reference pointing at old storage.
            a.Value = 0;
            for (var i = 0; i < 200; i++)
                World.NewEntity().AddComponent(new A(1));
            // Runs at ids 0 and 2. The first time it takes out id 1, which lies ahead and is then
            // passed over; the second time there is nothing to remove.
            World.RemoveComponent<A>(1);
        }

        Assert.Equal([0, 2], query.Ids());
        Assert.Equal(400, World.GetEcsTable<A>().GetInternalData().Sum(a => a.Value));
    }

    [Fact]
    public void WalkThatGrowsTheTableAtEveryStepStillVisitsEachIdAheadOfIt()
    {
        var seen = new List<int>();
        using var query = World.Select<A>();
        foreach (ref var a in query.GetComponents<A>())
        {
            seen.Add(a.Value);
            for (var i = 0; i < 300; i++)
                World.NewEntity().AddComponent(new A(1));
        }

        Assert.Equal([10, 11, 12], seen);
    }

    [Fact]
    public void WalkReadsTheValueWhereTheTableHoldsItWhenReadNotWhenStepped()
    {
        using var query = World.Select<A>();

        // The last value, moved by a removal behind it between the step and the read.
        var walk = query.GetComponents<A>().GetEnumerator();
        // Three steps bring the walk to id 2. Removing id 0 then moves that value within the
        // table, so a position remembered at the step would be out of date; the read and the write
        // below both have to look id 2 up afresh.
        Assert.True(walk.MoveNext() && walk.MoveNext() && walk.MoveNext());
        World.RemoveComponent<A>(0);
        Assert.Equal(12, walk.Current.Value);
        walk.Current.Value = 99;
        Assert.Equal(99, World.GetComponent<A>(2).Value);

        // The value itself removed between the step and the read.
        walk = query.GetComponents<A>().GetEnumerator();
        Assert.True(walk.MoveNext());
        World.RemoveComponent<A>(1);
        Assert.Equal(
            "There is no entity with id=1 in Quorrel.Tests.Data.A table",
            Assert.Throws<DataNotExistsInTableException<A>>(() => walk.Current).Message
        );

        // The table grown between the step and the read.
        walk = query.GetComponents<A>().GetEnumerator();
        // Ids 0 and 1 have lost their A, so the first step lands on id 2.
        Assert.True(walk.MoveNext());
        for (var i = 0; i < 300; i++)
            World.NewEntity().AddComponent(new A(1));
        walk.Current.Value = 5;
        Assert.Equal(5, World.GetComponent<A>(2).Value);
    }

    [Fact]
    public void WalkEndedByANarrowingOfItsQueryStaysOnTheLastIdItReached()
    {
        // Keeps ids 0 and 2, and the walk steps to 0. The second filter then takes out 2, so the
        // next step finds nothing, and Current must stay at id 0 rather than move on to 1 or 2.
        using var query = World.Select<A>().Where<A>(a => a.Value != 11);
        var walk = query.GetComponents<A>().GetEnumerator();
        Assert.True(walk.MoveNext());

        // Every id ahead leaves the mask; the one between them was never in it.
        query.Where<A>(a => a.Value == 10);
        Assert.False(walk.MoveNext());
        Assert.Equal(10, walk.Current.Value);
    }

    [Fact]
    public void WalkOfADisposedQueryFollowsTheMaskOfItsNextUser()
    {
        // The pool hands the same mask on, and a walk still under way reads it as it is at each step.
        var seen = new List<int>();
        var first = World.Select<A>();
        foreach (ref var a in first.GetComponents<A>())
        {
            seen.Add(a.Value);
            if (seen.Count > 1)
                continue;

            first.Dispose();
            // This leaves id 0 alone in the mask, so the outer walk, already past 0, finds nothing
            // more and does not reach 1 and 2.
            using var next = World.Select<A>().Without<B>();
            Assert.Equal(1, next.Count());
        }

        Assert.Equal([10], seen);
    }

    [Fact]
    public void WalkOverASetOfIdsSeesThoseThatJoinOrLeaveAheadOfIt()
    {
        var ids = Enumerable.Range(0, 200).Select(i => World.NewEntity().AddComponent(new A(i)).Id).ToList();
        var marks = World.GetEcsTable<Tagged<QueryTests>>();
        foreach (var i in new[] { 1, 10, 70, 130 })
            World.AddComponent(ids[i], new Tagged<QueryTests>());

        var seen = new List<int>();
        // The set is the table's own live ActiveEntities, not a query's selection, so marking
        // during the walk changes what lies ahead. Each A holds its index in ids. From {1, 10, 70,
        // 130}, step 1 swaps 10 for 5 and 80, and step 70 swaps 130 for 71.
        foreach (ref var a in new ComponentsEnumerable<A>(World.GetEcsTable<A>(), marks.ActiveEntities))
        {
            seen.Add(a.Value);
            if (a.Value == 1)
            {
                // Ahead in the same word of the set, and in a later one.
                World.AddComponent(ids[5], new Tagged<QueryTests>());
                World.AddComponent(ids[80], new Tagged<QueryTests>());
                marks.Remove(ids[10]);
            }

            if (a.Value == 70)
            {
                World.AddComponent(ids[71], new Tagged<QueryTests>());
                marks.Remove(ids[130]);
            }
        }

        Assert.Equal([1, 5, 70, 71, 80], seen);
    }

    [Fact]
    public void EntityOfAWalkIsReadWhenItsCurrentIs()
    {
        using var query = World.Select<A>();
        var walk = query.GetEntities().GetEnumerator();
        Assert.True(walk.MoveNext());

        // The id is read as it is each time, not as it was at the step.
        World.DestroyEntity(0);
        // The walk still stands on id 0, which now has no entity, so Current fails with the same
        // error as asking the world for that id.
        var error = Assert.Throws<DataNotExistsInTableException<Entity>>(() => walk.Current);
        Assert.Equal(
            Assert.Throws<DataNotExistsInTableException<Entity>>(() => World.GetEntity(0)).Message,
            error.Message
        );

        // The freed id 0 is given out again with generation 1. The walk follows the id, not the
        // entity, so Current is the newcomer, though it has no A and was not selected.
        var heir = World.NewEntity();
        heir.SetCustomId("Raft");
        Assert.Equal((0, "Entity Raft (generation 1)"), (heir.Id, walk.Current.ToString()));
        Assert.Equal(World.GetEntity(0), walk.Current);
    }

    [Fact]
    public void WalkOverASetOfIdsFollowsItWhenItGrows()
    {
        var ids = Enumerable.Range(0, 200).Select(i => World.NewEntity().AddComponent(new A(i)).Id).ToList();
        var marks = World.GetEcsTable<Tagged<QueryTests>>();
        foreach (var i in new[] { 1, 5 })
            World.AddComponent(ids[i], new Tagged<QueryTests>());

        var seen = new List<int>();
        foreach (ref var a in new ComponentsEnumerable<A>(World.GetEcsTable<A>(), marks.ActiveEntities))
        {
            seen.Add(a.Value);
            if (a.Value != 1)
                continue;

            // Beyond the words that the set had, which it replaces, then changes to the words that replace them.
            World.AddComponent(ids[150], new Tagged<QueryTests>());
            marks.Remove(ids[5]);
            World.AddComponent(ids[7], new Tagged<QueryTests>());
        }

        // A walk that kept the words it began with would give 1 and 5; reading the new ones loses
        // 5 and finds 7 and 150.
        Assert.Equal([1, 7, 150], seen);
    }

    /// <summary>
    /// Names what a run walks: ids, the items of lists, or components. All three report the same
    /// numbers, so one script of changes and one expected list serve them all.
    /// </summary>
    public static TheoryData<string> WalksOverASet => ["ids", "lists", "values"];

    // Entities that each hold an A and a list of their own number, and the table whose ids make the set walked.
    private (List<int> Ids, EcsTable<Tagged<QueryTests>> Marks) MarkableEntities() =>
        (
            Enumerable.Range(0, 200).Select(i => World.NewEntity().AddComponent(new A(i)).AddItems(i).Id).ToList(),
            World.GetEcsTable<Tagged<QueryTests>>()
        );

    [Theory]
    [MemberData(nameof(WalksOverASet))]
    public void EveryWalkOverASetOfIdsFollowsItAsItChanges(string walk)
    {
        var (ids, marks) = MarkableEntities();
        void Mark(int i) => World.AddComponent(ids[i], new Tagged<QueryTests>());
        foreach (var i in new[] { 1, 5, 10, 70 })
            Mark(i);

        var seen = new List<int>();
        // Edits the set under the walk at each number reached. From {1, 5, 10, 70}, step 1 leaves
        // 7, 10, 70 and 150 ahead, and 0 behind, which is not seen. Step 7 leaves 70, 71, 150 and
        // 199 ahead; 70 is passed over, and step 71 takes out 150, so 199 comes last.
        void Reached(int i)
        {
            seen.Add(i);
            switch (i)
            {
                case 1:
                    // Beyond the words that the set had, which it replaces, then ahead and behind in the words that
                    // replace them.
                    Mark(150);
                    marks.Remove(ids[5]);
                    Mark(7);
                    Mark(0);
                    break;
                case 7:
                    // The last word is beyond the count of words that hold ids, and may be inside the array. An id
                    // that stays in the set but leaves the table is passed over.
                    marks.Remove(ids[10]);
                    Mark(71);
                    Mark(199);
                    // Both the A and the list go, so id 70 is missing from whichever table the run
                    // walks.
                    World.RemoveComponent<A>(ids[70]);
                    World.RemoveAll<Item>(ids[70]);
                    break;
                case 71:
                    marks.Remove(ids[150]);
                    break;
            }
        }

        var set = marks.ActiveEntities;
        switch (walk)
        {
            case "ids":
                foreach (var id in new EntityDataEnumerable(World.GetEcsTable<A>(), set))
                    Reached(ids.IndexOf(id));
                break;
            case "lists":
                foreach (var item in new MultipleComponentsQueryEnumerable<Item>(World.GetEcsTable<Item>(), set))
                    Reached(item.Value);
                break;
            default:
                foreach (var a in new ComponentsEnumerable<A>(World.GetEcsTable<A>(), set))
                    Reached(a.Value);
                break;
        }

        Assert.Equal([1, 7, 71, 199], seen);
    }

    [Theory]
    [MemberData(nameof(WalksOverASet))]
    public void EveryWalkOverASetOfIdsStartsAgainFromTheSetAsItIsWhenReset(string walk)
    {
        var (ids, marks) = MarkableEntities();
        void Mark(int i) => World.AddComponent(ids[i], new Tagged<QueryTests>());
        Mark(1);
        Mark(3);

        var seen = new List<int>();

        // True to start again at once: the first id reached grows the set past its words, which it replaces.
        bool Reached(int i)
        {
            seen.Add(i);
            if (seen.Count > 1)
                return false;
            Mark(150);
            marks.Remove(ids[3]);
            Mark(0);
            return true;
        }

        // An id that joins once the walk has ended is seen when it starts again.
        void Ended(int pass)
        {
            if (pass == 1)
                Mark(199);
        }

        var set = marks.ActiveEntities;
        switch (walk)
        {
            case "ids":
                var byId = new EntityDataEnumerable(World.GetEcsTable<A>(), set).GetEnumerator();
                // Ended gets the number of the pass just finished and runs before Reset. Pass 0
                // stops at 1, with 3 gone and 0 and 150 joined; pass 1 gives 0, 1, 150, after
                // which 199 joins; pass 2 gives 0, 1, 150, 199.
                for (var pass = 0; pass < 3; Ended(pass++), byId.Reset())
                    while (byId.MoveNext() && !Reached(ids.IndexOf(byId.Current))) { }
                break;
            case "lists":
                var lists = new MultipleComponentsQueryEnumerable<Item>(World.GetEcsTable<Item>(), set).GetEnumerator();
                for (var pass = 0; pass < 3; Ended(pass++), lists.Reset())
                    while (lists.MoveNext() && !Reached(lists.Current.Value)) { }
                break;
            default:
                var values = new ComponentsEnumerable<A>(World.GetEcsTable<A>(), set).GetEnumerator();
                for (var pass = 0; pass < 3; Ended(pass++), values.Reset())
                    while (values.MoveNext() && !Reached(values.Current.Value)) { }
                break;
        }

        Assert.Equal([1, 0, 1, 150, 0, 1, 150, 199], seen);
    }

    [Fact]
    public void DestroyAllSkipsWhatEarlierDestructionsTookWithThem()
    {
        var destroyed = new List<int>();
        World.OnEntityDestroyed += destroyed.Add;
        // Each destruction also destroys id 2. At id 0 that records 0 and then 2, and the repeat
        // from within 2's own event does nothing. Then 1 follows, and 2, though still due in the
        // query, is skipped.
        World.OnEntityDestroyed += _ => World.DestroyEntity(2);

        using var query = World.Select<A>();
        query.DestroyAll();

        Assert.Equal([0, 2, 1], destroyed);
    }

    [Fact]
    public void QueryDisposedTwiceIsNeverSharedEvenOnceItHasANewUser()
    {
        var first = World.Select<A>();
        first.Dispose();
        first.Dispose();
        using var second = World.Select<A>();
        // By now second may be using what first gave back. If this call returned it again, third
        // could be handed the same mask and overwrite the selection of second.
        first.Dispose();
        using var third = World.Select<B>();
        using var fourth = World.Select<Named>();

        Assert.Equal((3, 2, 0), (second.Count(), third.Count(), fourth.Count()));
        Assert.Throws<ObjectDisposedException>(() => first.With<B>());
    }

    [Fact]
    public void PoolOutlastsQueriesThatAreNeverDisposed()
    {
        // Each query stays undisposed and is narrowed to its own id, i % 3: for i = 4 the value
        // wanted is 11, which is id 1. Two that shared a mask would be narrowed by each other's
        // filters.
        var queries = Enumerable
            .Range(0, 300)
            .Select(i => World.Select<A>().Where<A>(a => a.Value == 10 + i % 3))
            .ToList();

        Assert.All(queries, (query, i) => Assert.Equal([i % 3], query.Ids()));
    }

    [Fact]
    public void QueriesKeptPastARefillOfThePoolAllComeBack()
    {
        // All 300 are taken before one is given back, and the next 300 are held together too, so a
        // mask handed to two of them would show in the ids.
        var kept = Enumerable.Range(0, 300).Select(_ => World.Select<A>()).ToList();
        kept.ForEach(query => query.Dispose());

        var again = Enumerable
            .Range(0, 300)
            .Select(i => World.Select<A>().Where<A>(a => a.Value == 10 + i % 3))
            .ToList();

        Assert.All(again, (query, i) => Assert.Equal([i % 3], query.Ids()));
    }

    [Fact]
    public void EnumeratorsHaveNoCurrentBeforeTheirFirstStep()
    {
        using var query = World.Select<A>();
        // A step and a Reset put this enumerator back before its first item, where Current must
        // throw just as it does on a new or a default one.
        var items = query.GetMultipleComponents<Item>().GetEnumerator();
        items.MoveNext();
        items.Reset();

        Assert.Throws<InvalidOperationException>(() => items.Current);
        Assert.Throws<InvalidOperationException>(() => query.GetEntities().GetEnumerator().Current);
        Assert.Throws<InvalidOperationException>(() => query.GetComponents<A>().GetEnumerator().Current);
        Assert.Throws<InvalidOperationException>(() => default(EntityDataEnumerator).Current);
        Assert.Throws<InvalidOperationException>(() => default(EntityEnumerator).Current);
        Assert.True(items.MoveNext());
        Assert.Equal(1, items.Current.Value);
    }

    [Fact]
    public void WarmWorldAllocatesNothing()
    {
        var group = Filter.Or<B>().Or<Item>();
        void Play()
        {
            // The new entity passes every filter: its A is 0, its Item satisfies the group, and
            // that item is 9. Ids 1 and 2 pass the group but hold an A of 11 and 12, so the
            // newcomer alone is destroyed and each Play ends with three entities alive.
            World.NewEntity().AddComponent(new A()).AddNewComponent(new Item(9)).RemoveComponent<B>();
            using var query = World.Select<A>().With(group).Where<A>(static a => a.Value == 0);
            // The wanted 9 is passed as an argument, which lets the lambda be static; capturing a
            // variable instead would allocate a closure.
            query.WhereAny(9, static (Item item, int wanted) => item.Value == wanted).DestroyAll();
        }
        // The first run pays for what is made once, such as the cached delegates of the static
        // lambdas; the second is the one measured.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(3, World.GetAliveEntities().Count());
    }

    private sealed record TaggedTable(
        Func<DataWorld, DataQuery> Select,
        Func<DataQuery, DataQuery> With,
        Func<DataWorld, int, bool> Holds,
        Action<DataWorld, int> Toggle
    );

    // Ids 3 to 202 are given A in rising order after the first three; then the changes, each "+id", "-id" or "clear"
    // (every value taken out and given back by rising id), quietly or logged, which takes the long way.
    [Theory]
    [InlineData(false, "")]
    [InlineData(false, "-202")]
    [InlineData(false, "-5")]
    [InlineData(true, "-5")]
    [InlineData(false, "-5 +5")]
    [InlineData(false, "-202 -201 +202 +201")]
    [InlineData(true, "-202 -201 +202 +201")]
    [InlineData(true, "-202 +202 -0")]
    [InlineData(false, "-5 clear")]
    [InlineData(true, "-0 -1 -2 clear -100 +100")]
    public void ValuesAreWalkedByRisingIdHoweverTheTableCameToHoldThem(bool isLogged, string changes)
    {
        // The model to compare with: id to value, sorted by id, so held.Values is the order the
        // walk must give however the table stores them.
        var held = new SortedDictionary<int, int>
        {
            [0] = 10,
            [1] = 11,
            [2] = 12,
        };
        for (var id = 3; id < 203; id++)
            held[World.NewEntity().AddComponent(new A(id * 7)).Id] = id * 7;
        if (isLogged)
            Log.SetLogType(LogFilter.EntityModifications);

        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (change == "clear")
            {
                World.GetEcsTable<A>().ClearTable();
                foreach (var (id, value) in held)
                    World.AddComponent(id, new A(value));
                continue;
            }

            var changed = int.Parse(change[1..]);
            // A value of 3 times the id tells a later add from the first one: id 5 starts with 35
            // and comes back with 15. The assignment records the value in held and hands the same
            // one to the table.
            if (change[0] == '+')
                World.AddComponent(changed, new A(held[changed] = changed * 3));
            else if (held.Remove(changed))
                World.RemoveComponent<A>(changed);
        }

        using var query = World.Select<A>();
        var values = new List<int>();
        foreach (var a in query.GetComponents<A>())
            values.Add(a.Value);
        // After "-5", for instance, the value of id 202, which is 1414, may be stored where that
        // of id 5 was, but it still has to come last.
        Assert.Equal(held.Values, values);
    }
}
