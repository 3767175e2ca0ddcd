/*
 * Makes an entity that carries a countdown and a still empty action, then lets chained calls fill
 * these in. TimerSystem removes the countdown at zero, and DelayedSystem then runs the action and
 * destroys the entity.
 */
namespace Velmora.Game.Common.Timers;

/// <summary>Schedules work as an entity. It outlives modes and modules, so check what it needs with <c>If</c>.</summary>
public static class DelayedFactory
{
    /// <param name="delay">Seconds of game time.</param>
    public static DelayedBuilder After(float delay) => new(QL.World, delay);

    public readonly struct DelayedBuilder(DataWorld world, float delay)
    {
        /// <summary>
        /// Made once, on construction, so the copies of the builder that the chain returns share
        /// this entity.
        /// </summary>
        public Entity Entity { get; } =
            world.NewEntity().AddComponent(new TimerComponent { remain = delay }).AddComponent(new DelayedAction());

        public DelayedBuilder IgnoreTimeScale()
        {
            if (CheckAlive())
                Entity.GetComponent<TimerComponent>().isIgnoreTimeScale = true;
            return this;
        }

        public DelayedBuilder Do(Action action)
        {
            if (CheckAlive())
                Entity.GetComponent<DelayedAction>().delayedFun = action;
            return this;
        }

        public DelayedBuilder If(Func<bool> validator)
        {
            if (CheckAlive())
                Entity.GetComponent<DelayedAction>().validate = validator;
            return this;
        }

        /// <summary>
        /// For a dead entity the error is logged and the setting skipped, yet the chain goes on.
        /// </summary>
        private bool CheckAlive()
        {
            if (!Entity.IsAlive())
                Log.Error("Delayed entity destroyed");
            return Entity.IsAlive();
        }
    }
}
