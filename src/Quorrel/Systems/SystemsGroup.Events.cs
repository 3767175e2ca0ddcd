/*
 * Connects a group's systems to the module's event channels. CheckEvents and CheckSubscriptions
 * file each added system under its event types, and the register methods then announce the group
 * to those channels, so they cover only what has been filed by then. RunEvents drains queued
 * events, while ProceedSubscriptions hands a raised event straight to the subscribers.
 */
using Quorrel.Systems.Events;
using Quorrel.Systems.Subscribes;

namespace Quorrel.Systems;

internal sealed partial class SystemsGroup
{
    private readonly OrderedDictionary<Type, List<ISystem>> _subscribes = [];
    private EventSystems[] _eventSystems = [];

    public void RegisterListeners()
    {
        foreach (var systems in _eventSystems)
            systems.Channel.RegisterListener(systems);
    }

    public void UnregisterListeners()
    {
        foreach (var systems in _eventSystems)
            systems.Channel.UnregisterListener(systems);
    }

    public void RegisterSubscribers(bool isInit)
    {
        foreach (var eventType in _subscribes.Keys)
            events.ChannelFor(eventType).RegisterSubscriber(this, isInit);
    }

    public void UnregisterSubscribers(bool isInit)
    {
        foreach (var eventType in _subscribes.Keys)
            events.ChannelFor(eventType).UnregisterSubscriber(this, isInit);
    }

    /// <summary>Drains the module's queue of each type this group listens to, for the later groups too.</summary>
    public void RunEvents(EventPass pass)
    {
        foreach (var systems in _eventSystems)
            systems.Channel.RunEvents(pass);
    }

    public void ProceedSubscriptions<T>(T ev, bool isInit)
        where T : struct
    {
        // The indexer throws for a type with no entry, so call this only for types that
        // CheckSubscriptions has filed.
        foreach (var system in _subscribes[typeof(T)])
        {
            // One list holds both kinds of subscriber, so the cast picks the kind asked for and
            // passes over the rest.
            if (isInit)
                (system as ISubscribeInitSystem<T>)?.HandleEvent(ev);
            else
                (system as ISubscribeActivateSystem<T>)?.HandleEvent(ev);
        }
    }

    private void CheckEvents(ISystem system)
    {
        foreach (var (eventType, pass) in SystemShape.Of(system).QueuedEvents)
        {
            var channel = events.ChannelFor(eventType);
            // A group keeps one EventSystems per channel: a class that handles A in the run and
            // frame-end passes is added to the same one twice, once for each pass.
            var systems = Array.Find(_eventSystems, filed => filed.Channel == channel);
            if (systems is null)
                _eventSystems = [.. _eventSystems, systems = new EventSystems(channel)];
            systems.Add(pass, system);
        }
    }

    private void CheckSubscriptions(ISystem system)
    {
        foreach (var eventType in SystemShape.Of(system).Subscriptions)
        {
            if (!_subscribes.TryGetValue(eventType, out var systems))
                _subscribes.Add(eventType, systems = []);
            systems.Add(system);
        }
    }
}
