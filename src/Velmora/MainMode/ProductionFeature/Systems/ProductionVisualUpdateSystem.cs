/*
 * Passes changes in a node's state on to its ProductionView. A durability event selects the
 * restored, spent or partly worn look, while the start and end of an interaction switch the node's
 * own animation on and off. The system keeps no state: each handler reads the components as they
 * are when the event arrives, so durability must be changed before its event is raised.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Events;
using Velmora.MainMode.ProductionFeature.View;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>Keeps the look of each node true to its wear, and to whether it is being worked at.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class ProductionVisualUpdateSystem
    : ISubscribeActivateSystem<OnProductionDurabilityChangedEvent>,
        ISubscribeActivateSystem<OnAfterInteractionCreatedEvent>,
        ISubscribeActivateSystem<OnBeforeInteractionDestroyedEvent>
{
    public void HandleEvent(OnProductionDurabilityChangedEvent ev)
    {
        var view = ViewOf(ev.productionEntity);
        var durability = ev.productionEntity.GetComponent<DurabilityComponent>();
        if (durability.current == durability.max)
            view.SetRestoreState();
        else if (durability.current == 0)
            view.SetFinishedState();
        else
        {
            // Stage 0 is the whole node, so the index is the number of hits taken: with a maximum
            // of 5 and 3 left, stage 2 shows. The hit that brings it to 0 goes to the finished
            // state above, without the drop animation.
            view.ActivateStage(durability.max - durability.current);
            view.PlayDropValuableAnim();
        }
    }

    public void HandleEvent(OnAfterInteractionCreatedEvent ev)
    {
        if (!ev.interaction.With<InteractionComponent>())
            return;

        var (miner, node) = ev.interaction.GetComponent<InteractionComponent>();
        // A node that is growing back is neither turned nor animated.
        if (!node.With<ProductionComponent>().Without<DurabilityRestoration>())
            return;

        ViewOf(node).TurnStruckSideTo(miner.Position);
        ViewOf(node).SetInteractionAnimPlaying(true);
    }

    public void HandleEvent(OnBeforeInteractionDestroyedEvent ev)
    {
        // Regrowth is not asked about here, so the animation is switched off even if the node has
        // begun to grow back since the interaction started.
        if (ev.interaction.Where<InteractionComponent>(static pair => pair.interactable.With<ProductionComponent>()))
            ViewOf(ev.interaction.GetComponent<InteractionComponent>().interactable).SetInteractionAnimPlaying(false);
    }

    private static ProductionView ViewOf(Entity node) => node.GetComponent<ProductionComponent>().view;
}
