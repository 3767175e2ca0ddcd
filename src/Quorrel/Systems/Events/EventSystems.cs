/*
 * Holds the systems of one group that handle one event type, in a separate list for each pass. Add
 * files a system under its pass, Takes tells whether a pass has any, and HandleEvent gives one
 * event to each of them in the order they were added.
 */
using Quorrel.Data;
using Quorrel.Data.Events;

namespace Quorrel.Systems.Events;

/// <summary>The systems of one group that take one event type from the queues, by pass.</summary>
internal sealed class EventSystems(EventChannel channel)
{
    /// <summary>
    /// Indexed by the numeric value of EventPass, from Run at 0 to FrameEnd at 2, so a new pass
    /// needs another list here.
    /// </summary>
    private readonly List<ISystem>[] _systems =
    [
        [],
        [],
        [],
    ];

    public EventChannel Channel { get; } = channel;

    public IEnumerable<Type> AllSystems => _systems.SelectMany(pass => pass).Select(system => system.GetType());

    public void Add(EventPass pass, ISystem system) => _systems[(int)pass].Add(system);

    public bool Takes(EventPass pass) => _systems[(int)pass].Count > 0;

    public void HandleEvent<T>(T ev, EventPass pass, DataWorld world)
        where T : struct
    {
        foreach (var system in _systems[(int)pass])
        {
            try
            {
                if (pass == EventPass.Run)
                    ((IRunEventSystem<T>)system).RunEvent(ev);
                else if (pass == EventPass.PostRun)
                    ((IPostRunEventSystem<T>)system).PostRunEvent(ev);
                else
                    ((IFrameEndEventSystem<T>)system).FrameEndEvent(ev);
            }
            catch (Exception e)
            {
                // If the logger returns, the next system still gets the event; if it throws, the
                // remaining systems miss it.
                world.Logger.RethrowException(e);
            }
        }
    }
}
