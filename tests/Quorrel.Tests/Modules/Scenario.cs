/*
 * Builds a framework out of the types nested directly in the concrete test class and records what
 * they do. The constructor creates the worlds and gives each of them the same journal; a test then
 * calls Start and plays frames. Nested modules and systems call Note, which passes the type name
 * and the hook name to the journal by way of their world, so a test can check the order of calls
 * as text.
 */
using System.Runtime.CompilerServices;
using Quorrel.Data;
using Quorrel.Modules;
using Quorrel.Systems;
using Quorrel.Utils;

namespace Quorrel.Tests.Modules;

/// <summary>A framework made of just the modules and systems nested in the test class.</summary>
public abstract class Scenario
{
    protected Scenario(int worldsCount = 1)
    {
        // GetType gives the most derived class even inside this base constructor, so the filter
        // looks at the concrete test's nested types.
        Facade = new QL(worldsCount, new NestedIn(GetType()));
        foreach (var world in Facade.Worlds)
            world.SetLogger(Log);
    }

    protected QL Facade { get; }

    protected Journal Log { get; } = new();

    protected DataWorld World => Facade.MainWorld;

    /// <summary>
    /// The start has to finish before the call returns; one that still waits on a set-up fails the
    /// assertion instead of blocking.
    /// </summary>
    protected void Start() => Assert.True(Facade.Start().IsCompletedSuccessfully);

    /// <summary>Makes the module's next set-up wait until the test says how it ends.</summary>
    protected Action<Exception?> HoldSetup<T>()
        where T : NotingModule
    {
        var load = new TaskCompletionSource();
        World.GetModule<T>().NextSetup = load.Task;

        // With no context to post to, the module resumes on the spot, as it does in the engine.
        SynchronizationContext.SetSynchronizationContext(null);
        // The returned action may be called once only, because a completed TaskCompletionSource
        // throws when it is completed again.
        return failure =>
        {
            if (failure is null)
                load.SetResult();
            else
                load.SetException(failure);
        };
    }

    protected string PlayFrame()
    {
        // Dropping earlier calls first leaves just this frame's calls in the result.
        Log.TakeCalls();
        Facade.Run();
        Facade.PostRun();
        return Log.TakeCalls();
    }

    protected sealed class NestedIn(Type owner) : AssemblyFilter
    {
        /// <summary>
        /// DeclaringType is the immediate parent, so types nested a level deeper, or in a base
        /// class of the test, are left out.
        /// </summary>
        public override bool Filter(Type type) => type.DeclaringType == owner;
    }

    public abstract class NotingModule : EcsModule
    {
        /// <summary>
        /// Used up by one set-up: Setup puts a completed task back, so a later set-up does not wait
        /// on the old one.
        /// </summary>
        public Task NextSetup { get; set; } = Task.CompletedTask;

        public Dictionary<Type, object> Published { get; } = [];

        protected override Task Setup()
        {
            Note();
            (var setup, NextSetup) = (NextSetup, Task.CompletedTask);
            return setup;
        }

        protected override void OnInit() => Note();

        protected override void OnActivate() => Note();

        protected override void OnDeactivate() => Note();

        protected override void OnDestroy() => Note();

        protected override IReadOnlyDictionary<Type, object> GetDependencies() => Published;

        /// <summary>
        /// The compiler fills in the calling method's name, so a call from OnInit in a module named
        /// Inner is noted as "Inner.OnInit".
        /// </summary>
        protected void Note([CallerMemberName] string call = "") => Journal.Note(world, $"{GetType().Name}.{call}");
    }

    public abstract class NotingSystem : ISystem
    {
        protected DataWorld world = null!;

        protected void Note([CallerMemberName] string call = "") => Journal.Note(world, $"{GetType().Name}.{call}");
    }
}
