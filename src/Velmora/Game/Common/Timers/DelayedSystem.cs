namespace Velmora.Game.Common.Timers;

/// <summary>Runs each delayed action that is due, once: one that fails is reported and gone like any other.</summary>
[GlobalSystem]
public sealed class DelayedSystem : IRunSystem
{
    private DataWorld _world = null!;

    public void Run()
    {
        using var due = _world.Select<DelayedAction>().Without<TimerComponent>();
        foreach (var entity in due.GetEntities())
        {
            // An earlier action may have cancelled this one, or reused its id for one that is still waiting.
            if (entity.With<DelayedAction>().Without<TimerComponent>())
                RunOnce(entity);
        }
    }

    private void RunOnce(Entity entity)
    {
        var action = entity.GetComponent<DelayedAction>();
        try
        {
            if (action.validate?.Invoke() ?? true)
                action.delayedFun?.Invoke();
        }
        catch (Exception exception)
        {
            _world.Logger.RethrowException(exception);
        }
        finally
        {
            if (entity.IsAlive())
                entity.Destroy();
        }
    }
}
