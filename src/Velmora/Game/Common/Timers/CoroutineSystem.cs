namespace Velmora.Game.Common.Timers;

/// <summary>Runs each repeating action at most once a frame; the backlog of a long frame is worked off in the next ones.</summary>
[GlobalSystem]
public sealed class CoroutineSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var repeating = _world.Select<CoroutineAction>();
        foreach (var entity in repeating.GetEntities())
        {
            if (entity.With<CoroutineAction>() && TakePeriod(ref entity.GetComponent<CoroutineAction>()))
                RunOnce(entity, entity.GetComponent<CoroutineAction>());
        }
    }

    private static bool TakePeriod(ref CoroutineAction coroutine)
    {
        coroutine.elapsedSinceLast += coroutine.ignorePause ? Time.UnscaledDelta : Time.Delta;
        if (coroutine.elapsedSinceLast < coroutine.delay)
            return false;

        coroutine.elapsedSinceLast -= coroutine.delay;
        return true;
    }

    private static void RunOnce(Entity entity, CoroutineAction coroutine)
    {
        if (coroutine.validate())
            coroutine.action();
        else if (!coroutine.keepAliveInvalid)
            entity.Destroy();
    }
}
