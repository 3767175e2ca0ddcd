/*
 * Measures the framework's own cost per frame by giving many systems almost nothing to do. The
 * constructor fills the world with one entity and blocks until the framework has started, so Run
 * only has to play the three phases in order. The raised events end in a sum held in C, which Run
 * returns.
 */
using Quorrel.Attributes;
using Quorrel.Data;
using Quorrel.Modules;
using Quorrel.Systems;
using Quorrel.Systems.Events;

namespace Quorrel.Benchmarks.Workloads;

/// <summary>A whole frame of 300 systems: 199 run a query, 100 raise an event each, and one receives those.</summary>
internal sealed class Frame : Workload
{
    private const int QueryingSystems = 199;
    private const int RaisingSystems = 100;

    private readonly QL _framework = new();

    public Frame()
    {
        _framework.MainWorld.SetLogType(LogFilter.None);
        _framework.MainWorld.NewEntity().AddComponent(new A()).AddComponent(new B(1, 1));
        _framework.Start().GetAwaiter().GetResult();
    }

    /// <summary>
    /// One run is one frame, so the time per operation is that of the whole frame.
    /// </summary>
    public override int Operations => 1;

    public override int Run()
    {
        _framework.RunPhysic();
        _framework.Run();
        _framework.PostRun();
        return _framework.MainWorld.OneData<C>().X;
    }

    [GlobalModule]
    internal sealed class FrameModule : EcsModule
    {
        protected override IEnumerable<ISystem> GetSystems() =>
            [
                .. Enumerable.Range(0, QueryingSystems).Select(_ => new QueryingSystem(world)),
                .. Enumerable.Range(0, RaisingSystems).Select(_ => new RaisingSystem(world)),
                new ReceivingSystem(world),
            ];
    }

    private sealed class QueryingSystem(DataWorld world) : IRunSystem
    {
        public void Run()
        {
            // The entity made in the constructor passes, as its B.X of 1 exceeds 0. The bound is
            // handed over as an argument, so the static lambda captures nothing.
            using var query = world.Select<A>().Without<C>().Where(0, static (B b, int least) => b.X > least);
            foreach (var entity in query.GetEntities())
                entity.GetComponent<A>().X++;
        }
    }

    private sealed class RaisingSystem(DataWorld world) : IRunSystem
    {
        public void Run() => world.RiseEvent(new B(1, 1));
    }

    private sealed class ReceivingSystem(DataWorld world) : IRunEventSystem<B>
    {
        /// <summary>
        /// Adds to the stored C through a reference, so the sum carries over from frame to frame.
        /// </summary>
        public void RunEvent(B ev) => world.OneData<C>().X += ev.X;
    }
}
