/*
 * Runs down the remaining time of each product and hands those that reach the end to
 * ProductDestroySystem.
 */
using Velmora.Game.Common.Timers;
using Velmora.MainMode.ProductionFeature.Components;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>A product that is left lying for too long goes.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class ProductLifetimeSystem : BaseTimeSystem<ProductLifetime>
{
    protected override float GetRemain(ProductLifetime component) => component.remainTime;

    protected override void DecreaseTime(float elapsed, ref ProductLifetime component) =>
        component.remainTime -= elapsed;

    /// <summary>
    /// Only tags the pile, which ProductDestroySystem then destroys; with the timer removed it
    /// cannot run out again.
    /// </summary>
    protected override void OnEnd(Entity entity) =>
        entity.RemoveComponent<ProductLifetime>().AddTag<DestroyProductRequest>();
}
