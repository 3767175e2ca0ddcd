/*
 * Checks how a world finds its modules and systems through attributes, how it orders them and
 * which declarations it refuses. The two assembly attributes above the namespace give the explicit
 * order of modules and global systems, and Zebra gives that of its own systems. The wrongly
 * declared modules belong to worlds 7 to 9, so they break only the worlds built for them and stay
 * out of the ordinary one.
 */
using Quorrel.Attributes;
using Quorrel.Data;
using Quorrel.Exceptions;
using Quorrel.Systems;
using Quorrel.Tests.Modules;

[assembly: ModuleOrder(typeof(DiscoveryTests.Zebra), typeof(DiscoveryTests.Mole))]
[assembly: GlobalSystemOrder(typeof(DiscoveryTests.Timers))]

namespace Quorrel.Tests.Modules;

public sealed class DiscoveryTests : Scenario
{
    private const int OrphanWorld = 7;
    private const int EagerChildWorld = 8;
    private const int StrangerWorld = 9;

    [Fact]
    public void ListedModulesComeFirstAndTheRestFollowByName() =>
        Assert.Equal(
            [typeof(Zebra), typeof(Mole), typeof(Ant), typeof(Bee)],
            World.GetAllModules().Select(module => module.ConcreteType)
        );

    /// <summary>
    /// Timers and Delays are global and come first, Timers ahead because it is listed. In Zebra,
    /// Wake has key -100; Walk and Turn share key 0 and follow the list; Blink and Chew are
    /// unlisted and go by name; Doze has key 10, which outweighs its first place in the list.
    /// </summary>
    [Fact]
    public void SystemsRunByOrderKeyThenAsListedThenByName()
    {
        Start();
        World.InitModule<Zebra>(activateImmediately: true);

        Assert.Equal("Timers.Run Delays.Run Wake.Run Walk.Run Turn.Run Blink.Run Chew.Run Doze.Run", PlayFrame());
    }

    /// <summary>
    /// Building the world is enough to fail; no module has to be initialised.
    /// </summary>
    [Theory]
    [InlineData(OrphanWorld, typeof(KeyNotFoundException), "Ant, the parent of Orphan, is not a module of world 7")]
    [InlineData(
        EagerChildWorld,
        typeof(SubmoduleException),
        "Submodule can't be activated with parent, but not initialized with parent Ant"
    )]
    [InlineData(
        StrangerWorld,
        typeof(InvalidOperationException),
        "Walk is in the system order of Meddler, but is not one of its systems"
    )]
    public void AWrongDeclarationStopsItsWorldFromBeingBuilt(int worldIndex, Type failure, string message) =>
        Assert.Equal(message, Assert.Throws(failure, () => new DataWorld(worldIndex, new NestedIn(GetType()))).Message);

    internal sealed class Bee : NotingModule;

    internal sealed class Mole : NotingModule;

    internal sealed class Ant : NotingModule;

    [SystemOrder(typeof(Doze), typeof(Walk), typeof(Turn))]
    internal sealed class Zebra : NotingModule
    {
        protected override Dictionary<Type, int> GetSystemsOrder() =>
            new() { [typeof(Doze)] = 10, [typeof(Wake)] = -100 };
    }

    /// <summary>
    /// Ant has no world attribute and so is not in world 7, which leaves this module without its
    /// parent there.
    /// </summary>
    [WorldBelonging(OrphanWorld), Submodule(typeof(Ant), initWithParent: true, activeWithParent: true)]
    internal sealed class Orphan : NotingModule;

    [WorldBelonging(EagerChildWorld), Submodule(typeof(Ant), initWithParent: false, activeWithParent: true)]
    internal sealed class EagerChild : NotingModule;

    [WorldBelonging(StrangerWorld), SystemOrder(typeof(Walk))]
    internal sealed class Meddler : NotingModule;

    /// <summary>
    /// Has no attribute that places it, so it is absent from the frame although it is a concrete
    /// class.
    /// </summary>
    internal class Undeclared : NotingSystem, IRunSystem
    {
        public void Run() => Note();
    }

    [GlobalSystem]
    internal sealed class Delays : Undeclared;

    [GlobalSystem]
    internal sealed class Timers : Undeclared;

    /// <summary>
    /// The attribute reaches the derived classes, which is how each of them becomes a system of
    /// Zebra.
    /// </summary>
    [EcsSystem(typeof(Zebra))]
    internal abstract class Habit : Undeclared;

    internal sealed class Chew : Habit;

    /// <summary>
    /// Marked global but also a Habit, it runs once, among the systems of Zebra and not with the
    /// global ones.
    /// </summary>
    [GlobalSystem]
    internal sealed class Blink : Habit;

    internal sealed class Turn : Habit;

    internal sealed class Walk : Habit;

    internal sealed class Doze : Habit;

    internal sealed class Wake : Habit;
}
