/*
 * Measures the managed memory one full frame takes once two modules with hundreds of systems are
 * warm. Raisers send a Tick each frame, while listeners and subscribers count what reaches them in
 * the shared Deliveries. The count proves that the measured frame did real work.
 */
using Quorrel.Modules;
using Quorrel.Systems;
using Quorrel.Systems.Events;
using Quorrel.Systems.Subscribes;

namespace Quorrel.Tests.Modules;

public sealed class AllocationTests : Scenario
{
    private const int SystemsOfEachKind = 100;

    [Fact]
    public void AWarmFrameOfManySystemsAndEventsAllocatesNothing()
    {
        Start();
        World.InitModule<Busy>(activateImmediately: true);
        World.InitModule<Attentive>(activateImmediately: true);

        // The second frame also delivers the run events of the first.
        BytesOfAFrame();
        BytesOfAFrame();
        // Cleared after the warm-up, so that the total below covers the measured frame alone.
        World.OneData<Deliveries>().Count = 0;

        Assert.Equal(0, BytesOfAFrame());
        // 100 raisers send 100 ticks, and each tick reaches 100 RunEvent, 100 FrameEndEvent and
        // 100 HandleEvent calls: 3 * 100 * 100 = 30000.
        Assert.Equal(3 * SystemsOfEachKind * SystemsOfEachKind, World.OneData<Deliveries>().Count);
    }

    private long BytesOfAFrame()
    {
        // The counter belongs to the current thread, so tests running on other threads don't add
        // to it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Facade.RunPhysic();
        Facade.Run();
        Facade.PostRun();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The query is lazy: the systems are created while it is enumerated, and anew on each
    /// enumeration.
    /// </summary>
    private static IEnumerable<ISystem> Many<T>()
        where T : ISystem, new() => Enumerable.Range(0, SystemsOfEachKind).Select(ISystem (_) => new T());

    private struct Tick;

    private record struct Deliveries(int Count);

    private sealed class Busy : EcsModule
    {
        protected override IEnumerable<ISystem> GetSystems() => [.. Many<Raiser>(), .. Many<Listener>()];
    }

    private sealed class Attentive : EcsModule
    {
        protected override IEnumerable<ISystem> GetSystems() => Many<Subscriber>();
    }

    private sealed class Raiser : NotingSystem, IRunSystem
    {
        public void Run() => world.RiseEvent<Tick>();
    }

    private sealed class Listener : NotingSystem, IRunEventSystem<Tick>, IFrameEndEventSystem<Tick>
    {
        public void RunEvent(Tick ev) => world.OneData<Deliveries>().Count++;

        public void FrameEndEvent(Tick ev) => world.OneData<Deliveries>().Count++;
    }

    private sealed class Subscriber : NotingSystem, ISubscribeActivateSystem<Tick>
    {
        public void HandleEvent(Tick ev) => world.OneData<Deliveries>().Count++;
    }
}
