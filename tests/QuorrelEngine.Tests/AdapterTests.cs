/*
 * Checks what the engine adapter adds around the framework: logging of failures, log filtering,
 * slow-frame reports, and the settings and tags tied to an entity's life. Each test boots a
 * TestEngine with TinyGame's options, changes the world, and reads the log, the errors or the
 * world itself. Where a system must fail or take time, the test puts that work in the Chore
 * record, which CountingSystem invokes in its run pass.
 */
using QuorrelEngine.EntitiesTags;

namespace QuorrelEngine.Tests;

public sealed class AdapterTests
{
    private const string Report = "[Quorrel] [Performance] Avg frame time:";

    [Fact]
    public void AFailingSystemIsLoggedAndTheFrameGoesOn()
    {
        using var engine = new TestEngine(TinyGame.Options());
        QL.World.CreateOneData(new Chore(() => throw new IOException()));

        engine.Step(2);

        // Two steps give two exceptions, so the failing system is called again in the next frame,
        // and the post-run pass still follows each failure.
        Assert.Equal(2, engine.TakeErrors().Count(entry => entry.Exception is IOException));
        Assert.Equal(2, QL.World.OneData<Calls>().PostRun);
    }

    /// <summary>
    /// The debug line needs both a development build and a filter that lets it through: the last
    /// case has the full filter and still writes none. Warnings and errors appear in all three
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(true, LogFilter.EntityModifications, true)]
    [InlineData(true, LogFilter.None, false)]
    [InlineData(false, LogFilter.Full, false)]
    public void OnlyDebugLinesDependOnTheFilterAndTheBuild(bool isDevelopment, LogFilter filter, bool writesDebug)
    {
        var options = TinyGame.Options($$"""{ "logFilter": {{(int)filter}} }""");
        using var engine = new TestEngine(options with { IsDevelopmentBuild = isDevelopment });
        using var log = new LogCapture();

        QL.World.Logger.LogDebug("seen", LogFilter.EntityFull);
        QL.World.Logger.LogWarning(5);
        // A null message is allowed and leaves only the prefix, as the last expected line shows.
        QL.World.Logger.LogError((object?)null);

        string[] lines = ["Info: [Quorrel] seen", "Warning: [Quorrel] 5", "Error: [Quorrel] "];
        // LogCapture is itself a collection of strings, so this compares the whole log, order
        // included. The range drops the debug line where none is due.
        Assert.Equal(writesDebug ? lines : lines[1..], log);
        engine.TakeErrors();
    }

    /// <summary>
    /// The report falls on the frame after a full period: the 31st at a target of 30, the 61st when
    /// the target is -1. The average is cut, not rounded, so 3.9 ms is shown as 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 61, 1.9, null, null)]
    [InlineData(-1, 61, 3.9, $"Info: {Report} 3 ms. That is great than warning threshold", null)]
    [InlineData(
        30,
        31,
        4,
        $"Info: {Report} 4 ms. That is great than warning threshold",
        $"Warning: {Report} 4 ms. That is great than panic threshold"
    )]
    public void SlowFramesAreReportedOncePerPeriod(int frameRate, int period, double runMs, string? line, string? panic)
    {
        var clock = new ManualClock();
        var options = TinyGame.Options("""{ "logFilter": 128 }""") with { Clock = clock, IsDevelopmentBuild = true };
        using var engine = new TestEngine(options);
        using var log = new LogCapture();
        Engine.TargetFrameRate = frameRate;
        // The work moves the clock by hand during the run pass, so each frame takes exactly runMs
        // without any real waiting.
        QL.World.CreateOneData(new Chore(() => clock.Elapsed += TimeSpan.FromMilliseconds(runMs)));

        // The second round shows that the count starts afresh after a report: again period - 1
        // silent frames, then the lines.
        for (var report = 0; report < 2; report++)
        {
            log.Clear();
            engine.Step(period - 1);
            Assert.Empty(log);

            engine.Step();
            Assert.Equal(new[] { line, panic }.OfType<string>(), log);
        }
    }

    [Theory]
    [InlineData("true", false)]
    [InlineData("false", true)]
    public void AnEntityGoesWithItsLastComponentOnlyIfTheSettingsSaySo(string deletes, bool survives)
    {
        using var engine = new TestEngine(TinyGame.Options($$"""{ "deleteEmptyEntities": {{deletes}} }"""));
        var destroyed = 0;
        QL.World.OnEntityDestroyed += _ => destroyed++;
        var entity = QL.World.NewEntity().AddComponent(new Health(1)).AddComponent(new Health(2));
        // Loot still holds the entity here, so it lives on under either setting although Health is
        // gone.
        entity.AddComponent(new Loot()).RemoveComponent<Health>();
        Assert.True(entity.IsAlive());

        entity.RemoveComponent<Loot>();
        Assert.Equal(survives, entity.IsAlive());

        QL.World.NewEntity().AddComponent(new Health(1)).Destroy();
        // The explicit Destroy counts in both cases. The first entity adds one more only if it
        // went with its last component, which gives 2 against 1.
        Assert.Equal(survives ? 1 : 2, destroyed);
    }

    [Fact]
    public void StoredTagsEndWithTheirEntity()
    {
        using var engine = new TestEngine(TinyGame.Options());
        var (tags, entity) = (EntitiesTagStorage.Storage!, QL.World.NewEntity());
        tags.AddTag(entity.Id, "wolf");
        tags.AddTag(entity.Id, "cub");
        tags.AddTag(entity.Id, "boss");
        tags.RemoveTag(entity.Id, "cub");
        // The expected order is boss before wolf, which is not the order in which they were added.
        Assert.Equal(["boss", "wolf"], tags.GetTags(entity.Id));

        entity.Destroy();
        // Asking for the tags of a destroyed entity gives an empty result, not null or an
        // exception.
        Assert.Empty(tags.GetTags(entity.Id));
    }

    private sealed class ManualClock : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }

        /// <summary>
        /// With one timestamp unit per tick, the elapsed time measured between two timestamps is
        /// exactly what the test added to Elapsed.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
