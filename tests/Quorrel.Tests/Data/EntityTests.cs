/*
 * Covers the life of entity ids: handing out, freeing, reuse under a new generation, custom names
 * and the checks made through a handle. A handle pairs an id with a generation, and the tests show
 * where both count and where the id alone decides. Handlers that create or destroy entities in the
 * middle of an operation check that no id is freed twice or lost while the tables grow.
 */
using Quorrel.Data;
using Quorrel.Exceptions;
using Quorrel.Extensions.EntityFilter;
using Quorrel.Tests.Modules;

namespace Quorrel.Tests.Data;

public sealed class EntityTests : Scenario
{
    /// <summary>
    /// Both handles have id 0 but differ in generation. IsAlive tells them apart, while lookup,
    /// read and Destroy go by the id, so destroying through the old handle kills the heir.
    /// </summary>
    [Fact]
    public void StaleHandleIsNotAliveButActsOnTheNewOwnerOfItsId()
    {
        var old = World.NewEntity();
        old.Destroy();
        Assert.False(old.IsAlive());
        Assert.False(World.IsEntityExists(old));

        var heir = World.NewEntity().AddComponent(new A(5));

        Assert.False(old.IsAlive());
        Assert.True(World.IsEntityExists(old));
        Assert.Equal(5, old.GetComponent<A>().Value);
        old.Destroy();
        Assert.False(heir.IsAlive());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(100_000)]
    public void IdNeverHandedOutHoldsNothing(int id)
    {
        World.DestroyEntity(id);

        Assert.False(World.IsEntityAlive(id) || World.HasComponent<A>(id));
        var error = Assert.Throws<DataNotExistsInTableException<Entity>>(() => World.GetEntity(id));
        Assert.Equal($"There is no entity with id={id} in Quorrel.Data.Entity table", error.Message);
        // Destroying an id that was never handed out must not put it among the free ones, so the
        // first entity still gets 0.
        Assert.Equal(0, World.NewEntity().Id);
    }

    [Fact]
    public void LifeIsLoggedAndAnnouncedOnceEachStepIsComplete()
    {
        World.SetLogType(LogFilter.EntityLife);
        var events = new List<string>();
        World.OnEntityCreated += id => events.Add($"created {World.IsEntityAlive(id)}");
        World.OnCustomIdChanged += id => events.Add($"named {World.EntityByCustomId("Raft").Id}");
        World.OnEntityDestroyed += id => events.Add($"destroyed {World.IsEntityAlive(id)}");

        var entity = World.NewEntity().AddComponent(new A());
        entity.SetCustomId("Raft");
        entity.Destroy();
        // The second Destroy is silent: it adds no event and no log line.
        entity.Destroy();

        // Each handler sees the finished step: the new entity is alive, the name can be looked up,
        // and the destroyed one is gone.
        Assert.Equal(["created True", "named 0", "destroyed False"], events);
        Assert.Equal(["Entity 0 created", "Entity 0 destroyed"], Log.DebugLines);
    }

    [Fact]
    public void HandlerThatDestroysADyingEntityFreesItsIdOnceAndSparesTheHeir()
    {
        var entity = World.NewEntity().AddComponent(new A()).AddComponent(new B());
        Entity heir = default;
        void Interfere(int id)
        {
            // Unsubscribing first keeps the handler from running again for the changes it causes
            // itself.
            World.OnEntityChanged -= Interfere;
            World.DestroyEntity(id);
            heir = World.NewEntity().AddComponent(new B());
        }
        World.OnEntityChanged += Interfere;

        entity.Destroy();

        Assert.True(heir.With<B>());
        // The heir took id 0 while the outer Destroy was still running. Getting 1 here shows that
        // the outer call did not free 0 a second time.
        Assert.Equal(1, World.NewEntity().Id);
    }

    [Fact]
    public void CustomIdTakesThePlaceOfTheDecimalId()
    {
        var entity = World.NewEntity();
        Assert.Equal(entity, World.EntityByCustomId("0"));
        // Only the exact decimal form of an id counts as its name; leading zeros and signs do not.
        Assert.False(World.IsEntityExists("00") || World.IsEntityExists("+0") || World.IsEntityExists("1"));

        entity.SetCustomId("Raft");
        Assert.Equal("Raft", entity.GetCustomId());
        // The id is the same, but a handle taken before the naming does not equal the one looked
        // up afterwards.
        Assert.NotEqual(entity, World.EntityByCustomId("Raft"));
        Assert.False(World.IsEntityExists("0"));

        // A blank name removes the custom one and brings the decimal id back.
        entity.SetCustomId(" ");
        Assert.Equal("0", World.EntityByCustomId("0").GetCustomId());
        var error = Assert.Throws<ComponentNotFoundException<Entity>>(() => World.EntityByCustomId("Raft"));
        Assert.Equal("Component Entity not found by index Raft", error.Message);
    }

    [Fact]
    public void SharedCustomIdStaysWithTheLastTakerAndBothCanBeDestroyed()
    {
        var (older, newer) = (World.NewEntity(), World.NewEntity());
        older.SetCustomId("Raft");
        newer.SetCustomId("Raft");

        // The name already points to the newer entity, so destroying the older one must not take
        // it away.
        older.Destroy();
        Assert.Equal(newer.Id, World.EntityByCustomId("Raft").Id);

        newer.Destroy();
        Assert.False(newer.IsAlive() || World.IsEntityExists("Raft"));
        // Id 0 is reused here, and its new owner must not inherit "Raft".
        Assert.Equal("0", World.NewEntity().GetCustomId());
    }

    [Fact]
    public void CustomIdsAndGenerationsOutlastTheGrowthOfTheIdTable()
    {
        var reused = World.NewEntity();
        reused.Destroy();
        reused = World.NewEntity().AddComponent(new A(1));
        reused.SetCustomId("Raft");

        // Far past the first capacity of the table of ids.
        var last = reused;
        for (var i = 0; i < 300; i++)
            last = World.NewEntity().AddComponent(new A(2));
        last.SetCustomId("Dock");

        var seen = new List<string>();
        using (var query = World.Select<A>())
        {
            foreach (var entity in query.GetEntities())
            {
                if (entity.Id == reused.Id || entity.Id == last.Id)
                    seen.Add(entity.ToString());
            }
        }

        // The first name belongs to a reused id, hence generation 1; both names and both
        // generations must survive the growth.
        Assert.Equal(["Entity Raft (generation 1)", "Entity Dock (generation 0)"], seen);
    }

    /// <summary>
    /// Entity 0 takes the name "1", loses it when entity 1 is made, and takes it back by setting it
    /// again. Once it is destroyed the name finds nothing, although entity 1 still lives.
    /// </summary>
    [Fact]
    public void NumericCustomIdCompetesWithTheEntityOfThatNumber()
    {
        var impostor = World.NewEntity();
        impostor.SetCustomId("1");
        World.NewEntity();
        Assert.Equal(1, World.EntityByCustomId("1").Id);

        impostor.SetCustomId("1");
        Assert.Equal(0, World.EntityByCustomId("1").Id);

        impostor.Destroy();
        Assert.False(World.IsEntityExists("1"));
    }

    [Fact]
    public void ChecksTreatDeadStaleAndDefaultHandlesAsHoldingNothing()
    {
        var (stale, dead) = (World.NewEntity(), World.NewEntity().AddComponent(new A()));
        stale.Destroy();
        // This takes over the id of the stale handle and holds A, so a check that looked at the id
        // alone would wrongly pass.
        World.NewEntity().AddComponent(new A());
        dead.Destroy();

        foreach (var handle in new[] { stale, dead, default })
        {
            Assert.True(handle.Without<A>());
            Assert.False(handle.With<A>() || handle.Where<A>(_ => true) || handle.Without<B>().With<A>());
        }
    }

    [Fact]
    public void CheckPassesOnlyWhenEveryStepDoesAndStopsAtTheFirstFailure()
    {
        var entity = World.NewEntity().AddComponent(new A(3));

        Assert.True(entity.With<A>().Without<B>().Where<A>(a => a.Value == 3));
        Assert.True(entity.Where(3, static (A a, int wanted) => a.Value == wanted));
        Assert.False(entity.Where(4, static (A a, int wanted) => a.Value == wanted).With<A>());
        Assert.False(entity.Without<A>().Without<B>());
        // The predicate would throw if called, so these two lines prove that it is skipped after a
        // failed step and when the component is absent.
        Assert.False(entity.With<B>().Where<A>(_ => throw new InvalidOperationException()));
        Assert.False(entity.Where<B>(_ => throw new InvalidOperationException()));
    }

    /// <summary>
    /// Runs a plain queue and a list of generations beside the world and compares each new entity
    /// with them. The fixed seed makes the same victims fall on each run.
    /// </summary>
    [Fact]
    public void FreedIdsComeBackLongestFreeFirstThroughBurstsPastTheRoomOfTheFirstOnes()
    {
        var random = new Random(7);
        var free = new Queue<int>();
        var generations = new List<int>();
        var live = new List<Entity>();
        // Before the burst of 300, 140 ids are free, so 140 come back and 160 are new; before the
        // last burst, 200 are free and 50 are new.
        foreach (var (destroyed, made) in new[] { (0, 150), (100, 30), (70, 20), (20, 300), (200, 250) })
        {
            for (var i = 0; i < destroyed; i++)
            {
                var victim = live[random.Next(live.Count)];
                live.Remove(victim);
                World.DestroyEntity(victim.Id);
                free.Enqueue(victim.Id);
            }

            for (var i = 0; i < made; i++)
            {
                // The id that has been free longest comes first; only with none free is a new one
                // numbered, starting at generation 0.
                var id = free.TryDequeue(out var freed) ? freed : generations.Count;
                if (id == generations.Count)
                    generations.Add(0);
                else
                    generations[id]++;

                var entity = World.NewEntity();
                Assert.Equal((id, generations[id]), (entity.Id, entity.generation));
                live.Add(entity.AddComponent(new A(id)));
            }
        }

        using var query = World.Select<A>();
        var walked = new List<(Entity, int)>();
        foreach (var entity in query.GetEntities())
            walked.Add((entity, entity.GetComponent<A>().Value));
        // The query walks in id order whatever the order of reuse, and each value still matches
        // its id.
        Assert.Equal(live.OrderBy(entity => entity.Id).Select(entity => (entity, entity.Id)), walked);
    }

    [Fact]
    public void HandlersOfTheMakingOfEntitiesChangeThemAndMakeMoreAsTheIdsGrow()
    {
        World.OnEntityCreated += id =>
        {
            World.AddComponent(id, new A(id));
            // The nested call makes entity 64 while entity 63 is still being announced. The test
            // for 63 keeps the handler from creating entities without end.
            if (id == 63)
                World.NewEntity();
        };

        // The 64th entity fills the first room for ids; the one its handler makes needs more.
        for (var i = 0; i < 64; i++)
            World.NewEntity();

        using var query = World.Select<A>();
        var walked = new List<(int, int)>();
        foreach (var entity in query.GetEntities())
            walked.Add((entity.Id, entity.GetComponent<A>().Value));
        Assert.Equal(Enumerable.Range(0, 65).Select(id => (id, id)), walked);
    }
}
