using Quorrel.Data.QueryUtils;

namespace Quorrel.Data;

public readonly partial struct DataQuery
{
    /// <summary>Keeps the entities that hold a component.</summary>
    public DataQuery With<T>()
        where T : struct
    {
        var selection = Selection;
        selection.Filter(selection.World.GetEcsTable<T>(), isKept: true);
        return this;
    }

    /// <summary>Drops the entities that hold a component.</summary>
    public DataQuery Without<T>()
        where T : struct
    {
        var selection = Selection;
        selection.Filter(selection.World.GetEcsTable<T>(), isKept: false);
        return this;
    }

    /// <summary>Keeps the entities that hold at least one of the group's components.</summary>
    public DataQuery With(OrBuilder or) => Keep((or, World), static (eid, args) => args.or.Check(eid, args.World));

    /// <summary>Keeps the entities that pass at least one of the group's predicates.</summary>
    public DataQuery Where(WhereOrBuilder whereOr) =>
        Keep((whereOr, World), static (eid, args) => args.whereOr.Check(eid, args.World));

    /// <summary>Keeps the entities that hold a single value which passes the predicate.</summary>
    public DataQuery Where<T>(Func<T, bool> predicate)
        where T : struct => Where(predicate, static (T value, Func<T, bool> test) => test(value));

    /// <summary>
    /// The same with a state for the predicate, which then needs no closure:
    /// <c>Where(id, static (Chunk chunk, string id) => chunk.id == id)</c>.
    /// </summary>
    public DataQuery Where<T, TState>(TState state, Func<T, TState, bool> predicate)
        where T : struct
    {
        var table = World.GetEcsTable<T>();
        var mask = With<T>().Mask;
        for (var ids = mask.GetCursor(); ids.MoveNext(); )
        {
            if (!predicate(table.GetData(ids.Current), state))
                mask.Remove(ids.Current);
        }

        return this;
    }

    /// <summary>
    /// Keeps the entities whose whole list passes the predicate. One without a list stays, unless no entity in the
    /// world has one.
    /// </summary>
    public DataQuery WhereAll<T>(Func<T, bool> predicate)
        where T : struct => WhereAll(predicate, static (T value, Func<T, bool> test) => test(value));

    /// <summary>The same with a state for the predicate, which then needs no closure.</summary>
    public DataQuery WhereAll<T, TState>(TState state, Func<T, TState, bool> predicate)
        where T : struct => KeepByList(state, predicate, static (passed, count) => passed == count);

    /// <summary>Keeps the entities with at least one value in their list that passes the predicate.</summary>
    public DataQuery WhereAny<T>(Func<T, bool> predicate)
        where T : struct => WhereAny(predicate, static (T value, Func<T, bool> test) => test(value));

    /// <summary>The same with a state for the predicate, which then needs no closure.</summary>
    public DataQuery WhereAny<T, TState>(TState state, Func<T, TState, bool> predicate)
        where T : struct => With<T>().KeepByList(state, predicate, static (passed, _) => passed > 0);

    private DataQuery KeepByList<T, TState>(
        TState state,
        Func<T, TState, bool> predicate,
        Func<int, int, bool> isEnough
    )
        where T : struct
    {
        var table = World.GetEcsTable<T>();
        if (table.IsEmpty)
            Mask.Clear();

        return Keep(
            (table, state, predicate, isEnough),
            static (eid, args) =>
            {
                var passed = 0;
                foreach (var value in args.table.GetMultipleForEntity(eid))
                    passed += args.predicate(value, args.state) ? 1 : 0;
                return args.isEnough(passed, args.table.GetMultipleDataLength(eid));
            }
        );
    }

    private DataQuery Keep<TArgs>(TArgs args, Func<int, TArgs, bool> passes)
    {
        var mask = Mask;
        for (var ids = mask.GetCursor(); ids.MoveNext(); )
        {
            if (!passes(ids.Current, args))
                mask.Remove(ids.Current);
        }

        return this;
    }
}
