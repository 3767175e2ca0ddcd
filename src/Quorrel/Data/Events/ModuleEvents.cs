using Quorrel.Modules;

namespace Quorrel.Data.Events;

/// <summary>A module's channels, one for each event type that any of its systems takes.</summary>
internal sealed class ModuleEvents(EcsModule module, DataWorld world)
{
    private readonly Dictionary<Type, EventChannel> _channels = [];

    public EventChannel ChannelFor(Type eventType)
    {
        if (!_channels.TryGetValue(eventType, out var channel))
        {
            _channels.Add(eventType, channel = new EventChannel(world));
            world.AddEventTaker(eventType, module);
        }

        return channel;
    }

    /// <returns>Whether the module took the event.</returns>
    public bool Offer<T>(T ev)
        where T : struct =>
        _channels.TryGetValue(typeof(T), out var channel)
        && (channel.RunSubscribers(ev) || (module.IsActivating && channel.AddEvent(ev)));

    public void DropQueuedEvents()
    {
        foreach (var channel in _channels.Values)
            channel.DropQueuedEvents();
    }
}
