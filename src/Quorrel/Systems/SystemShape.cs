/*
 * Sorts a system class's generic interfaces into queued events and subscriptions, and finds its
 * setup method and fields. Of is the way in: it looks the class up in a shared cache and builds a
 * shape on a miss, with the constructor filling both lists through Note. SystemsGroup reads those
 * lists when a system is added.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Quorrel.DependencyInjection;
using Quorrel.Systems.Events;
using Quorrel.Systems.Subscribes;

namespace Quorrel.Systems;

/// <summary>What reflection tells about a system class, worked out once per process.</summary>
internal sealed class SystemShape
{
    private static readonly ConcurrentDictionary<Type, SystemShape> Shapes = new();

    private SystemShape(Type systemType)
    {
        SetupMethod = systemType
            .GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .FirstOrDefault(method => method.IsDefined(typeof(SetupAttribute)));
        Fields = systemType.GetFields(BindingFlags.Instance | BindingFlags.NonPublic);

        // One class can give several entries: handling A in the run and post-run passes yields (A,
        // Run) and (A, PostRun). Non-generic interfaces carry no event type and are passed over.
        foreach (var contract in systemType.GetInterfaces().Where(contract => contract.IsConstructedGenericType))
            Note(contract.GetGenericTypeDefinition(), contract.GenericTypeArguments[0]);
    }

    public MethodInfo? SetupMethod { get; }

    /// <summary>The class's own non-public fields, then those it inherits and can see.</summary>
    public FieldInfo[] Fields { get; }

    public List<(Type EventType, EventPass Pass)> QueuedEvents { get; } = [];

    public List<Type> Subscriptions { get; } = [];

    /// <summary>
    /// Threads racing on a new type may each build a shape, but GetOrAdd hands them all the stored
    /// one.
    /// </summary>
    public static SystemShape Of(ISystem system) => Shapes.GetOrAdd(system.GetType(), type => new SystemShape(type));

    private void Note(Type contract, Type eventType)
    {
        if (contract == typeof(IRunEventSystem<>))
            QueuedEvents.Add((eventType, EventPass.Run));
        else if (contract == typeof(IPostRunEventSystem<>))
            QueuedEvents.Add((eventType, EventPass.PostRun));
        else if (contract == typeof(IFrameEndEventSystem<>))
            QueuedEvents.Add((eventType, EventPass.FrameEnd));
        else if (contract == typeof(ISubscribeInitSystem<>) || contract == typeof(ISubscribeActivateSystem<>))
            Subscriptions.Add(eventType);
    }
}
