/*
 * Counts each timer down by scaled or unscaled frame time and leaves its removal at zero to the
 * base class.
 */
namespace Velmora.Game.Common.Timers;

[GlobalSystem]
public sealed class TimerSystem : BaseTimeSystem<TimerComponent>
{
    protected override float GetRemain(TimerComponent component) => component.remain;

    protected override void DecreaseTime(float elapsed, ref TimerComponent component) =>
        component.remain -= component.isIgnoreTimeScale ? Time.UnscaledDelta : elapsed;
}
