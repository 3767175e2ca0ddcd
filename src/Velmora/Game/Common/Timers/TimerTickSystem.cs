/*
 * Counts ticking timers down, hands the time left to onTick in each frame and calls onEnd once it
 * is zero or less; the timer's policy then decides what is removed.
 */
namespace Velmora.Game.Common.Timers;

[GlobalSystem]
public sealed class TimerTickSystem : BaseTimeSystem<TickingComponent>
{
    protected override float GetRemain(TickingComponent component) => component.remainTime;

    protected override float ElapsedTime(Entity entity) =>
        entity.GetComponent<TickingComponent>().ignoreTimeScale ? Time.UnscaledDelta : Time.Delta;

    protected override void DecreaseTime(float elapsed, ref TickingComponent component)
    {
        component.remainTime -= elapsed;
        // The last tick can be negative: 0.01 s left in a frame of 0.02 s reports -0.01.
        component.onTick(component.remainTime);
    }

    protected override void OnEnd(Entity entity)
    {
        // A copy, since onEnd may remove the component while the policy is still needed below.
        var timer = entity.GetComponent<TickingComponent>();

        // A timer that outlived its failed callback would fail again in every frame.
        Log.Guard(timer.onEnd);
        if (!entity.IsAlive())
            return;

        if (timer.endTickPolicy == EndTickPolicy.DestroyEntity)
            entity.Destroy();
        else if (timer.endTickPolicy == EndTickPolicy.RemoveComponent)
            entity.RemoveComponent<TickingComponent>();
    }
}
