using Quorrel.Data.Subscribes;
using Quorrel.Systems;
using Quorrel.Systems.Events;

namespace Quorrel.Data.Events;

/// <summary>How one event type reaches the systems of one module: at once by subscription, or through queues.</summary>
internal sealed class EventChannel(DataWorld world)
{
    private readonly List<EventSystems> _listeners = [];
    private Subscribers? _initSubscribers;
    private Subscribers? _activateSubscribers;
    private IEventQueues? _queues;

    public void RegisterListener(EventSystems listener)
    {
        if (!_listeners.Contains(listener))
            _listeners.Add(listener);
    }

    public void UnregisterListener(EventSystems listener) => _listeners.Remove(listener);

    public void RegisterSubscriber(SystemsGroup group, bool isInit)
    {
        ref var subscribers = ref isInit ? ref _initSubscribers : ref _activateSubscribers;
        (subscribers ??= new Subscribers(world, isInit)).AddSystems(group);
    }

    public void UnregisterSubscriber(SystemsGroup group, bool isInit) =>
        (isInit ? _initSubscribers : _activateSubscribers)?.RemoveSystems(group);

    /// <returns>Whether the module has ever subscribed to the type, even if nobody is subscribed now.</returns>
    public bool RunSubscribers<T>(T ev)
        where T : struct
    {
        _initSubscribers?.HandleEvent(ev);
        _activateSubscribers?.HandleEvent(ev);
        return _initSubscribers is not null || _activateSubscribers is not null;
    }

    /// <returns>Whether any group listens.</returns>
    public bool AddEvent<T>(T ev)
        where T : struct
    {
        var queues = (EventQueues<T>)(_queues ??= new EventQueues<T>());
        foreach (var listener in _listeners)
            queues.Add(ev, listener);
        return _listeners.Count > 0;
    }

    public void RunEvents(EventPass pass) => _queues?.Drain(pass, world);

    public void DropQueuedEvents() => _queues?.Clear();
}
