using Quorrel.Systems.Events;

namespace Quorrel.Data.Events;

/// <summary>The events of one type that wait in one module, a queue per pass. Events are stored unboxed.</summary>
internal sealed class EventQueues<T> : IEventQueues
    where T : struct
{
    private readonly Queue<(T Event, EventSystems Listener)>[] _queues = [new(), new(), new()];

    public void Add(T ev, EventSystems listener)
    {
        for (var pass = EventPass.Run; pass <= EventPass.FrameEnd; pass++)
        {
            if (listener.Takes(pass))
                _queues[(int)pass].Enqueue((ev, listener));
        }
    }

    /// <summary>Delivers until the queue is empty, so events raised meanwhile are delivered too.</summary>
    public void Drain(EventPass pass, DataWorld world)
    {
        while (_queues[(int)pass].TryDequeue(out var waiting))
            waiting.Listener.HandleEvent(waiting.Event, pass, world);
    }

    public void Clear()
    {
        foreach (var queue in _queues)
            queue.Clear();
    }
}
