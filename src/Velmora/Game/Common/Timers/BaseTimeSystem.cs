namespace Velmora.Game.Common.Timers;

/// <summary>Lowers every countdown of type <typeparamref name="T"/> once a frame and ends those that reach zero.</summary>
public abstract class BaseTimeSystem<T> : IRunSystem
    where T : struct
{
    protected DataWorld _world = null!;

    public virtual void Run()
    {
        using var countdowns = _world.Select<T>();
        foreach (var entity in countdowns.GetEntities())
            ProcessCooldown(entity);
    }

    protected abstract float GetRemain(T component);

    protected abstract void DecreaseTime(float elapsed, ref T component);

    protected virtual float ElapsedTime(Entity entity) => Time.Delta;

    protected virtual void OnEnd(Entity entity) => entity.RemoveComponent<T>();

    // A callback may remove any countdown, this one too, or move it in its table.
    private void ProcessCooldown(Entity entity)
    {
        if (!entity.With<T>())
            return;

        DecreaseTime(ElapsedTime(entity), ref entity.GetComponent<T>());
        if (entity.With<T>() && GetRemain(entity.GetComponent<T>()) <= 0)
            OnEnd(entity);
    }
}
