using Velmora.Game.Common.Timers;
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>Counts down the rest of a resource node that has grown back.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class InteractionCooldownSystem : BaseTimeSystem<InteractionCooldown>
{
    protected override float GetRemain(InteractionCooldown component) => component.remainTime;

    protected override void DecreaseTime(float elapsed, ref InteractionCooldown component) =>
        component.remainTime -= elapsed;
}
