namespace Velmora.Game.Common.Contacts;

public static class EventEmitter
{
    /// <summary>Runs the actions that <paramref name="info"/> switches on, the local one first.</summary>
    public static void Emit<T>(EventInfo info, T report, Action<T> local, Action<T> world)
    {
        if (info.localPropagation)
            local(report);
        if (info.worldPropagation)
            world(report);
    }
}
