namespace Velmora.Game.Common.Timers;

/// <summary>Schedules repeating work as an entity. The first run comes one period after the call.</summary>
public static class CoroutineFactory
{
    /// <param name="delay">The period, in seconds of game time.</param>
    public static CoroutineBuilder Create(DataWorld world, float delay, Action action, Func<bool> validate) =>
        new(world, delay, action, validate);

    /// <inheritdoc cref="Create(DataWorld, float, Action, Func{bool})"/>
    public static CoroutineBuilder Create(float delay, Action action, Func<bool> validate) =>
        Create(QL.World, delay, action, validate);

    public readonly struct CoroutineBuilder(DataWorld world, float delay, Action action, Func<bool> validate)
    {
        public Entity Entity { get; } =
            world
                .NewEntity()
                .AddComponent(
                    new CoroutineAction
                    {
                        delay = delay,
                        action = action,
                        validate = validate,
                    }
                );

        public CoroutineBuilder IgnorePause()
        {
            Entity.GetComponent<CoroutineAction>().ignorePause = true;
            return this;
        }

        public CoroutineBuilder KeepAliveInvalid()
        {
            Entity.GetComponent<CoroutineAction>().keepAliveInvalid = true;
            return this;
        }
    }
}
