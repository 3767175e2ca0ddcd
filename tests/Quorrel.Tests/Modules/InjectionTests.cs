/*
 * Checks where a system gets its dependencies from. Modules publish a string under its type, and a
 * system built during initialisation takes it through a private field or through a method marked
 * Setup. ByFields and ByMethod then note what they hold, so the journal shows which source won.
 * Values must be published before the module that needs them is initialised.
 */
using Quorrel.Attributes;
using Quorrel.Data;
using Quorrel.DependencyInjection;
using Quorrel.Systems;

namespace Quorrel.Tests.Modules;

public sealed class InjectionTests : Scenario
{
    /// <summary>
    /// Each row removes the source that won in the row before, which shows the precedence: global
    /// module, own module Inner, parent Outer, then the initial value. The public label keeps its
    /// value in each row, although a string is on offer.
    /// </summary>
    [Theory]
    [InlineData("global", true, true, true)]
    [InlineData("own", false, true, true)]
    [InlineData("parent", false, false, true)]
    [InlineData("initial", false, false, false)]
    public void AFieldTakesTheFirstOfGlobalOwnAndParentOrKeepsItsValue(string seen, bool global, bool own, bool parent)
    {
        Start();
        if (global)
            Publish<Shared>("global");
        if (own)
            Publish<Inner>("own");
        if (parent)
            Publish<Outer>("parent");
        // The notice about a field left alone is a debug line, so it is recorded only with this
        // filter set.
        World.SetLogType(LogFilter.ModulesFull);

        World.InitModule<Outer>();

        Assert.Contains($"ByFields.{seen},public ", Log.TakeCalls());
        Assert.Equal(
            seen == "initial",
            Log.DebugLines.Contains(
                "Can't inject dependency for _text. Ignore this message if you create field by yourself"
            )
        );
    }

    /// <summary>
    /// All three arguments are filled, but the private field stays at its initial value even though
    /// a string is published. The Setup method runs before OnInit.
    /// </summary>
    [Fact]
    public void ASetupMethodIsUsedInPlaceOfTheFields()
    {
        Publish<Picky>("given");
        World.CreateOneData(new Score(5));

        World.InitModule<Picky>();

        Assert.Equal("Picky.Setup given,5,initial Picky.OnInit", Log.TakeCalls());
    }

    /// <summary>
    /// In the first row both the text and the score are missing, and the text is the one reported.
    /// Once it is published, the missing score is what stops the module. The exception goes to the
    /// journal, so InitModule itself returns normally.
    /// </summary>
    [Theory]
    [InlineData(false, "Can't find injection System.String in method Receive")]
    [InlineData(true, "Type Quorrel.Tests.Modules.InjectionTests+Score does not exist. You should use OneData")]
    public void AMissingArgumentLeavesTheModuleUninitialised(bool hasText, string message)
    {
        if (hasText)
            Publish<Picky>("given");

        World.InitModule<Picky>();

        Assert.Equal(message, Assert.Single(Log.Exceptions).Message);
        Assert.False(World.GetModule<Picky>().IsInitialized);
    }

    /// <summary>
    /// The old facade has Shared running with a published text, but the new one has not been
    /// started, so ByFields there must keep its initial value.
    /// </summary>
    [Fact]
    public void ANewFacadeDoesNotSeeTheGlobalModulesOfTheOldOne()
    {
        Start();
        Publish<Shared>("stale");
        var world = new QL(filter: new NestedIn(GetType())).MainWorld;
        // Without the journal as its logger, the new world would note no calls.
        world.SetLogger(Log);

        world.InitModule<Outer>();

        Assert.Contains("ByFields.initial", Log.TakeCalls());
    }

    private void Publish<T>(string text)
        where T : NotingModule => World.GetModule<T>().Published[typeof(string)] = text;

    private record struct Score(int Points);

    [GlobalModule]
    private sealed class Shared : NotingModule;

    private sealed class Outer : NotingModule;

    [Submodule(typeof(Outer), initWithParent: true, activeWithParent: true)]
    private sealed class Inner : NotingModule;

    private sealed class Picky : NotingModule;

    [EcsSystem(typeof(Inner))]
    private sealed class ByFields : NotingSystem, IPreInitSystem
    {
        public string label = "public";
        private readonly string _text = "initial";

        public void PreInit() => Note($"{_text},{label}");
    }

    [EcsSystem(typeof(Picky))]
    private sealed class ByMethod : ISystem
    {
        private readonly string _text = "initial";

        [Setup]
        public void Receive(DataWorld world, string text, EcsOneData<Score> score) =>
            Journal.Note(world, $"{text},{score.GetData().Points},{_text}");
    }
}
