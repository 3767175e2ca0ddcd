/*
 * Pins down how components are added, replaced, removed and read, through entity handles, world
 * methods and tables that know their type only at run time. Tests start from the entity made in
 * the constructor, which holds A(7) as a single value and Items 1, 2, 3 as a list; some build
 * further worlds to show that worlds do not mix. Two themes recur: which notifications and log
 * lines a change produces, and whether reads still find the right table after growth, removal or
 * misuse. ReadsFollowTheTable is the shared body for the read checks and runs on a world of its
 * own.
 */
using System.Reflection;
using Quorrel.Data;
using Quorrel.Exceptions;
using Quorrel.Tests.Modules;

namespace Quorrel.Tests.Data;

public sealed class ComponentTests : Scenario
{
    /// <summary>
    /// Keyed by name because attribute arguments cannot hold delegates; the theory picks one entry,
    /// and the test of a destroyed entity runs them all.
    /// </summary>
    private static readonly Dictionary<string, Action<Entity>> Changes = new()
    {
        ["add"] = entity => entity.AddComponent(new B()),
        ["replace"] = entity => entity.AddComponent(new A()),
        ["replace boxed"] = entity => entity.World.AddComponent(entity.Id, typeof(A), new A()),
        ["remove"] = entity => entity.RemoveComponent<A>(),
        ["remove absent"] = entity => entity.RemoveComponent<B>(),
        ["append"] = entity => entity.AddItems(4),
        ["append boxed"] = entity => entity.World.AddNewComponent(entity.Id, typeof(Item), new Item()),
        ["remove first"] = entity => entity.RemoveFirstComponent<Item>(),
        ["remove all"] = entity => entity.RemoveAll<Item>(),
    };

    private readonly Entity _entity;

    /// <summary>
    /// The first entity of a world gets id 0, and the literal zeros in log lines, messages and
    /// table calls below depend on that. Adding A before Item also fixes the order in which this
    /// world's tables are made.
    /// </summary>
    public ComponentTests() => _entity = World.NewEntity().AddComponent(new A(7)).AddItems(1, 2, 3);

    [Theory]
    [InlineData("add", 2, "Add to 0 B component")]
    [InlineData("replace", 3, "Add to 0 A component")]
    [InlineData("replace boxed", 3, "Add to 0 A component")]
    [InlineData("remove", 2, "Remove from 0 A component")]
    [InlineData("remove absent", 1, "Remove from 0 B component")]
    [InlineData("append", 2, "Add to 0 new Item component")]
    [InlineData("append boxed", 2, "Add to 0 Item component")]
    [InlineData("remove first", 2, "Remove from 0 first Item component")]
    [InlineData("remove all", 5, "Remove all Item components from 0")]
    public void ChangeIsLoggedAndOnlyItsLastNotificationCallsItFinished(string change, int notifications, string line)
    {
        World.SetLogType(LogFilter.EntityModifications);
        var underWay = new List<bool>();
        // Each notification records whether the entity still counts as changing at that moment, so
        // the list shows both how many were sent and which one closed the change.
        World.OnEntityChanged += id => underWay.Add(World.IsEntityChanging(id));

        Changes[change](_entity);

        // With 3 notifications the expected list is true, true, false; with 1, as for removing an
        // absent component, it is just false.
        Assert.Equal([.. Enumerable.Repeat(true, notifications - 1), false], underWay);
        Assert.Equal([line], Log.DebugLines);
        Assert.Equal(
            change.StartsWith("replace") ? ["Component A exists in 0 entity and will be replaced"] : [],
            Log.Warnings
        );
    }

    [Fact]
    public void DestroyedEntityRefusesEveryChange()
    {
        // Entity 0 stays reachable through the old handle, but its id has no living owner from
        // here on.
        _entity.Destroy();

        foreach (var change in Changes.Values)
            Assert.Equal(
                "Entity 0 is destroyed.",
                Assert.Throws<EntityDestroyedException>(() => change(_entity)).Message
            );
        // The "add" entry was refused before a table for B could be made. A read is not refused as
        // a change is: it fails as a missing value.
        Assert.Null(World.GetEcsTable(typeof(B)));
        Assert.Throws<DataNotExistsInTableException<A>>(() => _entity.GetComponent<A>());
    }

    [Fact]
    public void ReadOfAnIdBeyondEveryTableFailsAsAMissingValueAndADefaultHandleHasNoWorldToRead()
    {
        // Covers negative ids and ids past the end of the map, so that a lookup must check its
        // range and report the id rather than fail on an array index.
        foreach (var id in new[] { -1, int.MinValue, 64, int.MaxValue })
        {
            var handle = _entity with { Id = id };
            var expected = $"There is no entity with id={id} in {typeof(A).FullName} table";
            Assert.Equal(
                expected,
                Assert.Throws<DataNotExistsInTableException<A>>(() => handle.GetComponent<A>()).Message
            );
            Assert.Equal(
                expected,
                Assert.Throws<DataNotExistsInTableException<A>>(() => World.GetComponent<A>(id)).Message
            );
        }

        // A default handle carries no world, so the read fails before any table is consulted.
        Assert.Throws<NullReferenceException>(() => default(Entity).GetComponent<A>());
    }

    [Fact]
    public void MisuseLeavesTheEntityAsItWas()
    {
        // Item is held as a list here, so each call meant for single values must fail, including
        // those that go through the world, a query or a key.
        Action[] asSingle =
        [
            () => _entity.AddComponent(new Item()),
            () => _entity.RemoveComponent<Item>(),
            () => _entity.GetComponent<Item>(),
            () => World.GetEntityByDenseIndex<Item>(0),
            () => World.Select<A>().Where<Item>(_ => true),
            () => World.CreateKey<Item, int>(item => item.Value),
        ];
        Action[] asMultiple =
        [
            () => _entity.AddNewComponent(new A()),
            () => _entity.RemoveFirstComponent<A>(),
            () => _entity.RemoveAll<A>(),
            () => _entity.GetComponentAt<A>(0),
            () => _entity.GetAll<A>(),
            () => _entity.GetIndices<A>(),
            () => _entity.Count<A>(),
        ];

        // Each call must throw, and Distinct then folds the messages to one, which proves that
        // they are all the same.
        Assert.Equal(
            ["Table for Quorrel.Tests.Data.Item is multiple but you try to use it as single"],
            asSingle.Select(misuse => Assert.Throws<TableMultipleWrongUseException<Item>>(misuse).Message).Distinct()
        );
        Assert.Equal(
            ["Table for Quorrel.Tests.Data.A is single but you try to use it as multiple"],
            asMultiple.Select(misuse => Assert.Throws<TableSingleWrongUseException<A>>(misuse).Message).Distinct()
        );
        // The declared type and the boxed value disagree, which is refused before A is touched;
        // the final asserts confirm that A is still 7 and the items are still 1, 2, 3.
        Assert.Throws<ArgumentException>(() => World.AddComponent(0, typeof(A), new B()));
        Assert.Throws<IndexOutOfRangeException>(() => _entity.GetComponentAt<Item>(3));
        Assert.Throws<IndexOutOfRangeException>(() => World.GetEcsTable<Item>().RemoveAt(0, 3));
        Assert.Equal(7, _entity.GetComponent<A>().Value);
        Assert.Equal([1, 2, 3], _entity.Items());
    }

    [Fact]
    public void TableTakesItsModeFromTheFirstAddAndKeepsItWhenEmptied()
    {
        // Neither a count nor a failed read settles whether B is single or multiple, and nor does
        // removing an absent B: the AddNewComponent that follows can still make it multiple.
        Assert.Equal(0, _entity.Count<B>());
        Assert.Throws<DataNotExistsInTableException<B>>(() => _entity.GetComponent<B>());

        _entity.RemoveComponent<B>().AddNewComponent(new B()).RemoveAll<B>();

        Assert.False(World.Exist<B>());
        // No entity holds B any more, yet its table stays multiple and turns away a single add.
        Assert.Throws<TableMultipleWrongUseException<B>>(() => _entity.AddComponent(new B()));
    }

    [Fact]
    public void HandlersExceptionReachesTheCallerAfterTheChange()
    {
        World.OnEntityChanged += _ => throw new InvalidOperationException();

        Assert.Throws<InvalidOperationException>(() => _entity.AddComponent(new B()));

        // The throwing handler does not undo the add, and the mark of a change under way is
        // cleared even so; otherwise the entity would seem to be changing for good.
        Assert.True(_entity.HasComponent<B>());
        Assert.False(World.IsEntityChanging(_entity.Id));
    }

    [Fact]
    public void ListenerThatComesLateHearsTheChangesOfATableInUse()
    {
        // By now the table of A takes the short way, which tells nobody.
        _entity.RemoveComponent<A>().AddComponent(new A(8));
        var heard = new List<int>();
        World.OnEntityChanged += heard.Add;

        _entity.RemoveComponent<A>().AddComponent(new A(9));

        // A removal and an add send two notifications each, so four are heard, all for entity 0.
        Assert.Equal([0, 0, 0, 0], heard);
    }

    [Fact]
    public void ListenersAndLoggingThatComeAndGoDuringPlayAreEachHeardExactlyWhileThere()
    {
        // The table of A takes the short way by now; a handler of B's adds brings in a listener of the world.
        _entity.RemoveComponent<A>().AddComponent(new A(8));
        var heard = new List<int>();
        Action<int> listener = heard.Add;
        // The listener is subscribed in the middle of the add of B, after its first notification
        // and before its last.
        World.GetEcsTable<B>().OnAddComponent += _ => World.OnEntityChanged += listener;

        _entity.AddComponent(new B());
        _entity.RemoveComponent<A>();
        World.OnEntityChanged -= listener;
        // Nobody listens and nothing is logged during these steps, but putting A(10) over A(9)
        // still gives the one warning expected below.
        _entity.AddComponent(new A(9)).AddComponent(new A(10)).RemoveComponent<A>().AddComponent(new A(10));
        Log.SetLogType(LogFilter.EntityModifications);
        _entity.RemoveComponent<A>();
        Log.SetLogType(LogFilter.None);
        _entity.AddComponent(new A(11));

        // One call comes from the rest of the add of B and two from the removal of A; nothing is
        // heard after the listener leaves.
        Assert.Equal([0, 0, 0], heard);
        Assert.Equal(["Remove from 0 A component"], Log.DebugLines);
        Assert.Equal(["Component A exists in 0 entity and will be replaced"], Log.Warnings);
        Assert.Equal(11, _entity.GetComponent<A>().Value);
    }

    [Fact]
    public void TableStaysPackedAndTellsItsOwnListeners()
    {
        var table = World.GetEcsTable<A>();
        var heard = new List<string>();
        // Subscribed after entity 0 got its A, so no "+0" appears in the expected list.
        table.OnAddComponent += id => heard.Add($"+{id}");
        table.OnRemoveComponent += id => heard.Add($"-{id}");
        World.NewEntity().AddComponent(new A(8));
        var last = World.NewEntity().AddComponent(new A(9));

        _entity.RemoveComponent<A>();
        // The values were 7, 8, 9 in dense order; removing the first moves the last into its
        // place, giving 9, 8. The entity lookup by dense index must follow that move.
        Assert.Equal([new A(9), new A(8)], table.GetInternalData());
        Assert.Equal(last, World.GetEntityByDenseIndex<A>(0));

        table.ClearTable();
        // Clearing tells the table's listeners of each entity still in it, here 1 and then 2,
        // although entity 2 now sits first.
        Assert.Equal(["+1", "+2", "-0", "-1", "-2"], heard);
    }

    [Fact]
    public void ValuesCanBeEditedWithoutKnowingTheirType()
    {
        var items = World.GetEcsTable(typeof(Item))!;
        var byDenseIndex = new Dictionary<int, object>();

        World.GetEcsTable(typeof(A))!.SetDataObject(0, new A(8));
        items.SetDataObjects(0, [new Item(4), new Item(5), new Item(6)]);
        // Removing position 0 from 4, 5, 6 fills the gap with the last value, which leaves 6 at
        // position 0 and 5 at position 1.
        items.RemoveByDenseIndex(0, denseIndex: 0);
        items.GetDataObjects(0, byDenseIndex);

        Assert.Equal(8, _entity.GetComponent<A>().Value);
        Assert.Equal(new Dictionary<int, object> { [0] = new Item(6), [1] = new Item(5) }, byDenseIndex);
    }

    [Fact]
    public void TablesComeInTheOrderOfTheirOwnWorldWhateverOthersDid()
    {
        _entity.AddComponent(new B());
        // This world has the same index as the other but meets B before A, so its types must come
        // back in that order, whatever order the first world has.
        var other = new DataWorld(0, new NestedIn(GetType())) { Logger = Log };
        other.NewEntity().AddComponent(new B()).AddComponent(new A());

        Assert.Equal([typeof(A), typeof(B)], World.GetEntitySingleComponentsType(0));
        Assert.Equal([typeof(Item)], World.GetEntityMultipleComponentsType(0));
        Assert.Equal([typeof(B), typeof(A)], other.GetEntitySingleComponentsType(0));
    }

    [Fact]
    public void WorldsThatShareAnIndexEachReadAndFilterTheirOwnTables()
    {
        var other = new DataWorld(0, new NestedIn(GetType())) { Logger = Log };
        other.NewEntity().AddComponent(new A(70));
        other.NewEntity().AddComponent(new A(71)).AddComponent(new B(9));

        // The second turn repeats the reads and filters after both worlds have changed, so
        // anything remembered from the first turn must not leak into it.
        for (var turn = 0; turn < 2; turn++)
        {
            Assert.Equal((7, 70), (_entity.GetComponent<A>().Value, other.GetEntity(0).GetComponent<A>().Value));

            // A filter is noted in each world, and then the other world changes before either is read.
            using var mine = World.Select<A>().Without<B>();
            using var theirs = other.Select<A>().With<B>();
            World.NewEntity().AddComponent(new A(8)).AddComponent(new B(1));
            other.GetEntity(0).AddComponent(new B(2));

            // Both selections date from when the filters were noted. Entity 0 of the other world
            // gains B only afterwards, so 70 is absent and 71 stands alone.
            Assert.Equal([7], Values(mine));
            Assert.Equal([71], Values(theirs));
            // Puts both worlds back as they were, so that the next turn expects the same values;
            // the freed id 1 is handed out again.
            World.DestroyEntity(1);
            other.GetEntity(0).RemoveComponent<B>();
        }

        static List<int> Values(DataQuery query)
        {
            var values = new List<int>();
            foreach (ref var a in query.GetComponents<A>())
                values.Add(a.Value);
            return values;
        }
    }

    [Fact]
    public void WorldHoldsHundredsOfComponentTypes()
    {
        var types = new List<Type> { typeof(B) };
        Type[] parts = [typeof(A), typeof(B), typeof(Item), typeof(int), typeof(long), typeof(byte)];
        // Six parts in three places give 216 tuple types, which with B makes 217 tables on one
        // entity.
        types.AddRange(
            from x in parts
            from y in parts
            from z in parts
            select typeof(ValueTuple<,,>).MakeGenericType(x, y, z)
        );
        var entity = World.NewEntity();

        foreach (var type in types)
            World.AddComponent(entity.Id, type, Activator.CreateInstance(type)!);
        Assert.Equal(types, World.GetEntitySingleComponentsType(entity.Id));
        Assert.True(entity.HasComponent<(byte, byte, byte)>());

        entity.Destroy();
        // Destroying the entity must clear it from all those tables, or the next owner of its id
        // would inherit components.
        Assert.True(World.NewEntity().IsEmpty());
    }

    [Fact]
    public void ReadsFollowTheirTableFromItsMakingThroughEveryGrowthWhateverTheTypeNumber()
    {
        ReadsFollowTheTable<A>(value => new A(value), a => a.Value);

        // Types first used here are numbered after every type used before, beyond those the world holds inline.
        Type[] parts =
        [
            typeof(int),
            typeof(long),
            typeof(byte),
            typeof(short),
            typeof(char),
            typeof(bool),
            typeof(ushort),
            typeof(float),
        ];
        var holder = World.NewEntity();
        foreach (
            var type in from x in parts
            from y in parts
            from z in parts
            select typeof(ValueTuple<,,>).MakeGenericType(x, y, z)
        )
            World.AddComponent(holder.Id, type, Activator.CreateInstance(type)!);
        // Closing the method over sbyte by reflection keeps Tagged<sbyte> unnamed here until the
        // 512 tuple types above have been added. A failed assertion inside arrives wrapped in a
        // TargetInvocationException.
        GetType()
            .GetMethod(nameof(ReadsFollowTheTableOfTagged), BindingFlags.NonPublic | BindingFlags.Instance)!
            .MakeGenericMethod(typeof(sbyte))
            .Invoke(this, null);
    }

    /// <summary>
    /// Reflection supplies only the tag type; the typed delegates for making and reading values are
    /// built here.
    /// </summary>
    private void ReadsFollowTheTableOfTagged<TTag>() =>
        ReadsFollowTheTable<Tagged<TTag>>(value => new Tagged<TTag>(value), tagged => tagged.Value);

    /// <summary>
    /// Values equal entity ids throughout, so a read from a wrong slot or table shows up as a wrong
    /// number.
    /// </summary>
    private void ReadsFollowTheTable<T>(Func<int, T> make, Func<T, int> read)
        where T : struct
    {
        var world = new DataWorld(0, new NestedIn(GetType())) { Logger = Log };
        var first = world.NewEntity();
        var missing = Assert.Throws<DataNotExistsInTableException<T>>(() => first.GetComponent<T>());
        Assert.Equal($"There is no entity with id=0 in {typeof(T).FullName} table", missing.Message);
        // The failed generic read above has already made the table, so the adds below must reach
        // that same one.
        Assert.NotNull(world.GetEcsTable(typeof(T)));

        // A table bound to the world but not its own grows beside it and must not be read.
        var stray = new EcsTable<T>(world);
        var entities = new List<Entity> { first };
        for (var i = 1; i < 300; i++)
            entities.Add(world.NewEntity());
        for (var i = 0; i < entities.Count; i++)
        {
            // Every third value goes in through the boxed call, so both ways of adding must feed
            // the same reads.
            if (i % 3 == 0)
                world.AddComponent(entities[i].Id, typeof(T), make(i));
            else
                entities[i].AddComponent(make(i));
            // Ids run backwards and values are negative: reading entity 0 from this table would
            // give -299 instead of 0.
            stray.AddData(299 - i, make(-i));
            // Rereading all earlier entities after each add catches a read that still points at
            // storage from before a growth.
            Assert.All(entities.Take(i + 1), entity => Assert.Equal(entity.Id, read(entity.GetComponent<T>())));
        }

        for (var i = 0; i < entities.Count; i += 2)
            entities[i].RemoveComponent<T>();
        // Entity 300 never gets a T, so it must fail just as the even ids do after their removal.
        entities.Add(world.NewEntity());
        for (var i = 0; i < entities.Count; i++)
        {
            if (i % 2 == 1 && i < 300)
                Assert.Equal(i, read(entities[i].GetComponent<T>()));
            else
                Assert.Throws<DataNotExistsInTableException<T>>(() => entities[i].GetComponent<T>());
        }

        // Ids outside the map, a multiple table and a default handle fail as the table's own read does, by either path.
        foreach (var id in new[] { -1, int.MinValue, 4096, int.MaxValue })
            Assert.Equal(
                $"There is no entity with id={id} in {typeof(T).FullName} table",
                Assert.Throws<DataNotExistsInTableException<T>>(() => world.GetComponent<T>(id)).Message
            );
        var lists = new DataWorld(1, new NestedIn(GetType())) { Logger = Log };
        var holder = lists.NewEntity().AddNewComponent(make(1));
        // The mode is judged before presence: the holder, an entity without the component and an
        // id out of range all give the same message.
        foreach (var entity in new[] { holder, lists.NewEntity(), holder with { Id = 4096 } })
            Assert.Equal(
                $"Table for {typeof(T).FullName} is multiple but you try to use it as single",
                Assert.Throws<TableMultipleWrongUseException<T>>(() => entity.GetComponent<T>()).Message
            );
        Assert.Throws<NullReferenceException>(() => default(Entity).GetComponent<T>());
    }

    /// <summary>
    /// Removing 1 from 1, 2, 3 moves 3 into position 0, so the walk must look at that position
    /// again: it visits 1, 3, 2. Removing the last value moves nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 3, 2 }, new int[0])]
    [InlineData(new[] { 2 }, new[] { 1, 2, 3 }, new[] { 1, 3 })]
    [InlineData(new[] { 1 }, new[] { 1, 3, 2 }, new[] { 3, 2 })]
    [InlineData(new[] { 3 }, new[] { 1, 2, 3 }, new[] { 1, 2 })]
    public void WalkOverPositionsVisitsEachValueOnceWhileRemoving(int[] removed, int[] order, int[] left)
    {
        var positions = _entity.GetIndices<Item>();
        var visited = new List<int>();

        foreach (var position in positions)
        {
            visited.Add(_entity.GetComponentAt<Item>(position).Value);
            if (removed.Contains(visited[^1]))
                positions.RemoveAt(position);
        }

        Assert.Equal(order, visited);
        Assert.Equal(left, _entity.Items());
        Assert.Equal(left.Length, positions.Count());
    }
}
