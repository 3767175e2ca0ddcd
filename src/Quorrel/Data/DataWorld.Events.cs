using Quorrel.Modules;

namespace Quorrel.Data;

public sealed partial class DataWorld
{
    private readonly List<EcsModule> _externalSubscribers = [];

    // A raise visits only the modules with systems for its type. The lists are linked because a handler may
    // initialise a module, which then joins the list being walked.
    private readonly Dictionary<Type, LinkedList<EcsModule>> _eventTakers = [];

    /// <summary>Offers an event to one module.</summary>
    /// <returns>Whether the module took it, by subscription or into its queues.</returns>
    public static bool HandleEvent<T>(T ev, EcsModule module)
        where T : struct => module.Events.Offer(ev);

    public void RiseEvent<T>()
        where T : struct => RiseEvent(new T());

    /// <summary>
    /// Offers an event to every module in order: subscription systems get it before this call returns, event systems
    /// in their next pass. An event that no module takes is dropped with a warning.
    /// </summary>
    public void RiseEvent<T>(T ev)
        where T : struct
    {
        if (Logger.IsEnabled(LogFilter.EventsFull))
            Logger.LogDebug($"Rising {typeof(T).Name} event", LogFilter.EventsFull);

        var isTaken = false;
        for (var i = 0; i < _externalSubscribers.Count; i++)
            isTaken |= HandleEvent(ev, _externalSubscribers[i]);

        _eventTakers.TryGetValue(typeof(T), out var takers);
        for (var taker = takers?.First; taker is not null; taker = taker.Next)
            isTaken |= HandleEvent(ev, taker.Value);

        if (!isTaken)
            Logger.LogWarning($"No listeners for {typeof(T).Name} event");
    }

    /// <summary>Lets a module that is not one of the world's own receive every event, before those that are.</summary>
    public void RegisterEventSubscriber(EcsModule module)
    {
        if (module.Events is null)
            module.InjectWorld(this);

        _externalSubscribers.Add(module);
    }

    internal void AddEventTaker(Type eventType, EcsModule module)
    {
        var position = PositionOf(module);
        if (position < 0)
            return;

        if (!_eventTakers.TryGetValue(eventType, out var takers))
            _eventTakers.Add(eventType, takers = []);

        var next = takers.First;
        while (next is not null && PositionOf(next.Value) < position)
            next = next.Next;

        if (next is null)
            takers.AddLast(module);
        else
            takers.AddBefore(next, module);
    }
}
