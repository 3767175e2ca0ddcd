/*
 * Follows the module Root and its four submodules through setup, initialisation, activation,
 * deactivation and destruction. Child comes up and is activated with its parent, Idle and Late are
 * only initialised with it, and Optional waits to be asked for. Modules and the system Rule note
 * their calls in the journal, which the tests compare with the expected order. Several tests hold
 * a setup open to look at the states in between.
 */
using Quorrel.Attributes;
using Quorrel.Exceptions;
using Quorrel.Systems;

namespace Quorrel.Tests.Modules;

public sealed class LifeCycleTests : Scenario
{
    public LifeCycleTests() => Start();

    private Root Module => World.GetModule<Root>();

    /// <summary>
    /// Setup goes from the parent down, while OnInit and OnActivate reach the children before the
    /// parent. Optional, brought up separately, is still taken down with Root. Deactivation
    /// finishes for the whole tree before the first OnDestroy, and the systems of Root are
    /// destroyed after its own OnDestroy.
    /// </summary>
    [Fact]
    public void AWholeLifeRunsInOrderAndWithoutWaiting()
    {
        // With no setup held open, the returned task is already complete when the call returns.
        Assert.True(World.InitModuleAsync<Root>(activateImmediately: true).IsCompletedSuccessfully);
        Assert.Equal(
            "Root.Setup Child.Setup Idle.Setup Late.Setup Root.OnSetupEnd Rule.PreInit Rule.Init "
                + "Child.OnInit Idle.OnInit Late.OnInit Root.OnInit Rule.Activate Child.OnActivate Root.OnActivate",
            Log.TakeCalls()
        );

        World.InitModule<Optional>(activateImmediately: true);
        Log.TakeCalls();
        World.DestroyModule<Root>();

        Assert.Equal(
            "Child.OnDeactivate Optional.OnDeactivate Rule.Deactivate Root.OnDeactivate "
                + "Child.OnDestroy Idle.OnDestroy Optional.OnDestroy Late.OnDestroy Root.OnDestroy Rule.Destroy",
            Log.TakeCalls()
        );
        Assert.DoesNotContain(World.GetAllModules(), module => module.IsInitialized || module.IsActive);
        Assert.Empty(Log.Exceptions);
    }

    /// <summary>
    /// OnActivated comes while IsActivating is still set and IsActive is not, and OnDeactivated
    /// while IsActive is still set. OnDestroyed comes when all three flags are down. Activating
    /// Root a second time adds no entry.
    /// </summary>
    [Fact]
    public void NotificationsSeeTheFlagsOfTheirMoment()
    {
        List<(string, bool Initialized, bool Activating, bool Active)> seen = [];
        Action See(string name) => () => seen.Add((name, Module.IsInitialized, Module.IsActivating, Module.IsActive));
        Module.OnInitialized += See("initialized");
        Module.OnActivated += See("activated");
        Module.OnDeactivated += See("deactivated");
        Module.OnDestroyed += See("destroyed");

        World.InitModule<Root>(activateImmediately: true);
        World.ActivateModule<Root>();
        World.DestroyModule<Root>();

        Assert.Equal(
            [
                ("initialized", true, false, false),
                ("activated", true, true, false),
                ("deactivated", true, false, true),
                ("destroyed", false, false, false),
            ],
            seen
        );
    }

    /// <summary>
    /// Child and Idle share the default key, so both setups start before either ends. Late has key
    /// 10 and must wait for both: finishing Idle alone starts nothing.
    /// </summary>
    [Fact]
    public void ChildrenOfOneKeySetUpTogetherAndTheNextKeyWaitsForThemAll()
    {
        var (finishChild, finishIdle) = (HoldSetup<Child>(), HoldSetup<Idle>());

        World.InitModule<Root>();
        finishIdle(null);
        Assert.Equal("Root.Setup Child.Setup Idle.Setup", Log.TakeCalls());

        finishChild(null);
        Assert.StartsWith("Late.Setup", Log.TakeCalls());
        Assert.True(Module is { IsInitialized: true, IsActive: false });
    }

    /// <summary>
    /// Root and Child are refused while the setup is still open, and Root again once it is
    /// initialised, which makes three exceptions. A refused request causes no calls, and it does
    /// not disturb the setup in progress.
    /// </summary>
    [Fact]
    public void AModuleInSetupRefusesASecondRequest()
    {
        var finish = HoldSetup<Child>();
        World.InitModule<Root>();
        Log.TakeCalls();

        World.InitModule<Root>();
        World.InitModule<Child>();
        Assert.Equal("", Log.TakeCalls());

        finish(null);
        World.InitModule<Root>();
        Assert.Equal(3, Log.Exceptions.Count);
        Assert.All(Log.Exceptions, failure => Assert.IsType<ModuleAlreadyInitializedException>(failure));
        Assert.Equal($"You try init {typeof(Root).FullName}, that already initialized", Log.Exceptions[0].Message);
    }

    /// <summary>
    /// Late is not set up after the failure of Child, and no module stays initialised, not even
    /// Idle, whose setup had succeeded. Each row then retries another module, so a child must also
    /// come up without its parent.
    /// </summary>
    [Theory]
    [InlineData(typeof(Root))]
    [InlineData(typeof(Child))]
    [InlineData(typeof(Idle))]
    public void AChildsFailedSetupFailsItsParentAndAllowsARetry(Type retried)
    {
        var finish = HoldSetup<Child>();
        var init = World.InitModuleAsync<Root>(activateImmediately: true);

        finish(new IOException());

        // The journal took the exception, so the task itself does not fail.
        Assert.True(init.IsCompletedSuccessfully);
        Assert.Equal("Root.Setup Child.Setup Idle.Setup", Log.TakeCalls());
        Assert.DoesNotContain(World.GetAllModules(), module => module.IsInitialized);

        World.InitModule(retried, activateImmediately: true);
        Assert.True(World.GetModule(retried).IsActive);
        Assert.IsType<IOException>(Assert.Single(Log.Exceptions));
    }

    /// <summary>
    /// Destroying the module from OnInit prevents the OnInitialized notification. Destroying it
    /// from a handler of that notification comes after the counter, which was subscribed first, so
    /// one is counted. In both cases the requested activation must not follow.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AModuleThatDestroysItselfOnceInitialisedStopsQuietly(bool fromHook)
    {
        var notifications = 0;
        Module.OnInitialized += () => notifications++;
        if (fromHook)
            Log.During("Root.OnInit", Module.Destroy);
        else
            Module.OnInitialized += Module.Destroy;

        World.InitModule<Root>(activateImmediately: true);

        Assert.True(Module is { IsInitialized: false, IsActive: false });
        Assert.Equal(fromHook ? 0 : 1, notifications);
        Assert.Empty(Log.Exceptions);
    }

    /// <summary>
    /// During Rule.Init the module does not count as initialised yet, so Destroy only warns. The
    /// deactivation asked for in Rule.Activate has no effect and adds no warning. Root ends up
    /// active.
    /// </summary>
    [Fact]
    public void ASystemCannotCallOffTheInitialisationOrActivationItIsPartOf()
    {
        Log.During("Rule.Init", Module.Destroy);
        Log.During("Rule.Activate", World.DeactivateModule<Root>);

        World.InitModule<Root>(activateImmediately: true);

        Assert.True(Module.IsActive);
        Assert.Equal(["Destroy module Root that not initialized"], Log.Warnings);
    }

    [Fact]
    public void ASecondLifeReusesTheSystemObjects()
    {
        World.InitModule<Root>();
        World.DestroyModule<Root>();
        World.InitModule<Root>();

        Assert.Equal(2, World.OneData<Lives>().Count);
    }

    /// <summary>
    /// ActivateModule and the lookups throw to the caller, while InitModule passes the same kind of
    /// failure to the logger. A refused activation must not leave IsActivating set.
    /// </summary>
    [Fact]
    public void MisuseIsRefusedByName()
    {
        Assert.Equal(
            $"You try change active state in module {typeof(Root).FullName}, that not initialized",
            Assert.Throws<ModuleNotInitializedException>(World.ActivateModule<Root>).Message
        );
        Assert.False(Module.IsActivating);
        // NotingModule is only the base class of the modules here and is not itself one of the
        // world's modules.
        Assert.Equal(
            $"Can't find module with type {typeof(NotingModule).FullName}",
            Assert.Throws<ModuleNotFoundException>(() => World.IsModuleActive<NotingModule>()).Message
        );
        Assert.Equal(
            "Module Root is not a submodule of Child",
            Assert.Throws<SubmoduleException>(() => World.GetModule<Child>().SetSubmoduleOrder(Module, 1)).Message
        );

        World.InitModule<NotingModule>();
        Assert.IsType<ModuleNotFoundException>(Assert.Single(Log.Exceptions));
    }

    /// <summary>
    /// Key -1 replaces the 10 given by GetSubmodulesOrder and puts Late ahead of Child and Idle,
    /// which stay at the default key. The change is made before Root is initialised.
    /// </summary>
    [Fact]
    public void AChildCanBeMovedToAnotherKey()
    {
        Module.SetSubmoduleOrder(World.GetModule<Late>(), -1);
        World.InitModule<Root>();

        Assert.StartsWith("Root.Setup Late.Setup Child.Setup Idle.Setup Root.OnSetupEnd", Log.TakeCalls());
    }

    /// <summary>
    /// The first half narrows the filter so that only chosen steps are recorded. The second opens
    /// it fully and lists each step of Optional, whose system steps are logged although it has no
    /// systems.
    /// </summary>
    [Fact]
    public void TheLogTellsOfEachStep()
    {
        World.InitModule<Root>();
        World.SetLogType(LogFilter.SystemsDestroy);
        World.ActivateModule<Root>();
        World.DestroyModule<Root>();
        Assert.Equal(["Destroy systems in Root", "Destroy system Rule"], Log.DebugLines.TakeLast(2));

        Log.DebugLines.Clear();
        World.SetLogType(LogFilter.Full);
        World.InitModule<Optional>(activateImmediately: true);
        Assert.Equal(
            [
                "Start init module Optional",
                "Module Optional setup is done",
                "Module Optional systems preinit",
                "Module Optional systems init",
                "Call OnInit in Optional",
                "Start activate module Optional",
                "Activate systems in Optional",
                "Call OnActivate in Optional",
            ],
            Log.DebugLines
        );
    }

    private record struct Lives(int Count);

    private sealed class Root : NotingModule
    {
        /// <summary>
        /// Gives Late a later key than its siblings, which is what makes it wait for their setups.
        /// </summary>
        protected override Dictionary<Type, int> GetSubmodulesOrder() => new() { [typeof(Late)] = 10 };

        protected override Task OnSetupEnd()
        {
            Note();
            return Task.CompletedTask;
        }
    }

    /// <summary>
    /// The two flags separate the children: this one follows its parent into both states, Idle and
    /// Late only into initialisation, Optional into neither.
    /// </summary>
    [Submodule(typeof(Root), initWithParent: true, activeWithParent: true)]
    private sealed class Child : NotingModule;

    [Submodule(typeof(Root), initWithParent: true, activeWithParent: false)]
    private sealed class Idle : NotingModule;

    [Submodule(typeof(Root), initWithParent: true, activeWithParent: false)]
    private sealed class Late : NotingModule;

    [Submodule(typeof(Root), initWithParent: false, activeWithParent: false)]
    private sealed class Optional : NotingModule;

    [EcsSystem(typeof(Root))]
    private sealed class Rule
        : NotingSystem,
            IPreInitSystem,
            IInitSystem,
            IActivateSystem,
            IDeactivateSystem,
            IDestroySystem
    {
        /// <summary>
        /// Lives as long as the object and not the module's life, so a second life counts 2 only if
        /// the same object is used again.
        /// </summary>
        private int _lives;

        public void PreInit() => Note();

        public void Init()
        {
            // Stores the object's own count instead of adding to the shared one; a newly created
            // Rule would write 1 again.
            world.OneData<Lives>().Count = ++_lives;
            Note();
        }

        public void Activate() => Note();

        public void Deactivate() => Note();

        public void Destroy() => Note();
    }
}
