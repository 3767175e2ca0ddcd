using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.Common.Timers;

namespace Velmora.Game.Advertising.Sources.Systems;

/// <summary>Counts the rests down in real time, so that they also run out while the game stands still.</summary>
[EcsSystem(typeof(RewardedAdvertisingSourceModule))]
public sealed class AdvertisingCooldownSystem : BaseTimeSystem<RewardedAdvertisingSourceCooldown>
{
    protected override float GetRemain(RewardedAdvertisingSourceCooldown component) => component.remainTime;

    protected override void DecreaseTime(float elapsed, ref RewardedAdvertisingSourceCooldown component) =>
        component.remainTime -= elapsed;

    protected override float ElapsedTime(Entity entity) => Time.UnscaledDelta;
}
