using Quorrel.Data;
using Quorrel.Data.Events;

namespace Quorrel.Systems;

/// <summary>The systems of one module that share an order key. A phase runs group by group.</summary>
/// <param name="events">The module's events, shared by all its groups.</param>
internal sealed partial class SystemsGroup(int order, DataWorld world, ModuleEvents events)
{
    private static readonly int PhaseCount = Enum.GetValues<Phase>().Length;

    // Bound delegates, because a single interface call site would have to dispatch over hundreds of classes.
    private readonly Action[][] _systems = [.. Enumerable.Repeat<Action[]>([], PhaseCount)];

    public int Order { get; } = order;

    /// <summary>The class of every phase and queued-event system, once for each time it is filed.</summary>
    public IEnumerable<Type> AllSystems =>
        _systems
            .SelectMany(phase => phase)
            .Select(SystemTypeOf)
            .Concat(_eventSystems.SelectMany(systems => systems.AllSystems));

    public void Add(ISystem system)
    {
        if (system is IPreInitSystem preInit)
            Add(Phase.PreInit, preInit.PreInit);
        if (system is IInitSystem init)
            Add(Phase.Init, init.Init);
        if (system is IActivateSystem activate)
            Add(Phase.Activate, activate.Activate);
        if (system is IRunSystem run)
            Add(Phase.Run, run.Run);
        if (system is IRunPhysicSystem runPhysic)
            Add(Phase.RunPhysic, runPhysic.RunPhysic);
        if (system is IPostRunSystem postRun)
            Add(Phase.PostRun, postRun.PostRun);
        if (system is IDeactivateSystem deactivate)
            Add(Phase.Deactivate, deactivate.Deactivate);
        if (system is IDestroySystem destroy)
            Add(Phase.Destroy, destroy.Destroy);

        CheckEvents(system);
        CheckSubscriptions(system);
    }

    /// <summary>Calls every system of the phase. The world's logger decides whether a failure ends the pass.</summary>
    public void Run(Phase phase)
    {
        foreach (var call in _systems[(int)phase])
        {
            try
            {
                if (phase == Phase.Destroy)
                    LogDestroy(call);
                call();
            }
            catch (Exception e)
            {
                world.Logger.RethrowException(e);
            }
        }
    }

    private static Type SystemTypeOf(Action call) => call.Target!.GetType();

    private void Add(Phase phase, Action call) => _systems[(int)phase] = [.. _systems[(int)phase], call];

    private void LogDestroy(Action call) =>
        world.Logger.LogDebug($"Destroy system {SystemTypeOf(call).Name}", LogFilter.SystemsDestroy);
}
