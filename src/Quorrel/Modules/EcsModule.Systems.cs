/*
 * Creates the module's systems, sorts them into groups by order key and drives the groups through
 * frame passes and life-cycle phases. CreateSystems fills the groups at the first initialisation,
 * and the other steps walk them in ascending key order. Listeners and ordinary subscribers last
 * from activation to deactivation, while those registered with isInit last from initialisation to
 * destruction.
 */
using Quorrel.Systems;
using Quorrel.Systems.Events;

namespace Quorrel.Modules;

public abstract partial class EcsModule
{
    /// <summary>
    /// Null until the first initialisation. Destroying the module keeps the array, so a later
    /// initialisation reuses the same system objects.
    /// </summary>
    private ISystem[]? _createdSystem;
    private SystemsGroup[] _groups = [];

    /// <summary>
    /// The classes of the module's phase and queued-event systems. Empty before its first initialisation.
    /// </summary>
    public IEnumerable<Type> Systems => _groups.SelectMany(group => group.AllSystems).Distinct();

    internal void Run() => RunPass(EventPass.Run, Phase.Run);

    internal void RunPhysics() => RunPass(null, Phase.RunPhysic);

    internal void PostRun() => RunPass(EventPass.PostRun, Phase.PostRun);

    internal void FrameEnd() => RunPass(EventPass.FrameEnd, null);

    /// <summary>
    /// A null argument skips that half: the physics pass delivers no queued events, and the
    /// frame-end pass runs no phase.
    /// </summary>
    private void RunPass(EventPass? events, Phase? systems)
    {
        // Returning here also skips the submodules, even those that are active themselves.
        if (!IsActive)
            return;

        foreach (var group in _groups)
        {
            // Events go first within each group, so a group with key 1 gets its events only after
            // the systems of key 0 have run.
            if (events is { } pass)
                group.RunEvents(pass);
            if (systems is { } phase)
                group.Run(phase);
        }

        foreach (var child in _submodules)
            child.Module.RunPass(events, systems);
    }

    private ISystem[] CreateSystems()
    {
        var orders = GetSystemsOrder();
        var systems = GetSystems().ToArray();
        // GroupBy keeps the order of GetSystems within a key. With A and C unlisted and B at -1,
        // the systems A, B, C become the groups [B] and [A, C].
        _groups =
        [
            .. systems
                .GroupBy(system => orders.GetValueOrDefault(system.GetType()))
                .OrderBy(members => members.Key)
                .Select(CreateGroup),
        ];
        return systems;
    }

    private SystemsGroup CreateGroup(IGrouping<int, ISystem> members)
    {
        var group = new SystemsGroup(members.Key, world, Events);
        foreach (var system in members)
            group.Add(system);
        return group;
    }

    private void InitSystems()
    {
        _createdSystem ??= CreateSystems();
        Log($"Module {ConcreteType.Name} systems preinit", LogFilter.SystemsInit);
        foreach (var system in _createdSystem)
            InsertDependencies(system);
        // A separate loop, so that every group finishes PreInit before any group starts Init.
        foreach (var group in _groups)
            group.Run(Phase.PreInit);

        Log($"Module {ConcreteType.Name} systems init", LogFilter.SystemsInit);
        foreach (var group in _groups)
        {
            group.Run(Phase.Init);
            group.RegisterSubscribers(isInit: true);
        }
    }

    private void ActivateSystems()
    {
        Log($"Activate systems in {ConcreteType.Name}", LogFilter.SystemsInit);
        foreach (var group in _groups)
        {
            // Registration precedes the group's own Activate phase, but groups with higher keys
            // are not registered yet at that point.
            group.RegisterListeners();
            group.RegisterSubscribers(isInit: false);
            group.Run(Phase.Activate);
        }
    }

    private void DeactivateSystems()
    {
        Log($"Deactivate systems in {ConcreteType.Name}", LogFilter.SystemsDestroy);
        Events.DropQueuedEvents();
        foreach (var group in _groups)
        {
            group.Run(Phase.Deactivate);
            group.UnregisterListeners();
            group.UnregisterSubscribers(isInit: false);
        }
    }

    private void DestroySystems()
    {
        Log($"Destroy systems in {ConcreteType.Name}", LogFilter.SystemsDestroy);
        foreach (var group in _groups)
        {
            group.Run(Phase.Destroy);
            group.UnregisterSubscribers(isInit: true);
        }
    }
}
