/*
 * Hangs a pooled bubble over a worker once his interaction with the hero exists, and returns it
 * just before that interaction is destroyed. In between, NpcMessageComponent on the worker holds
 * the bubble, and its presence tells both handlers that he has one.
 */
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.Game.Player.Components;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.View;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.NPC.Systems;

/// <summary>The bubble about the full storage hangs over a worker for as long as he and the hero interact.</summary>
[EcsSystem(typeof(NpcModule))]
public sealed class NpcAndPlayerInteractionSystem
    : ISubscribeActivateSystem<OnAfterInteractionCreatedEvent>,
        ISubscribeActivateSystem<OnBeforeInteractionDestroyedEvent>
{
    private WarehouseIsFullBubblePool _bubbles = null!;

    public void HandleEvent(OnAfterInteractionCreatedEvent ev)
    {
        if (!ev.interaction.With<InteractionComponent>())
            return;

        var (hero, worker) = ev.interaction.GetComponent<InteractionComponent>();
        // A second bubble would overwrite the reference to the first, which could then not be
        // returned; hence no worker who already has a message. A hero who is a TransfusionTarget
        // gets none either.
        if (
            !hero.With<PlayerComponent>().Without<TransfusionTarget>()
            || !worker.With<NpcWorker>().Without<NpcMessageComponent>()
        )
            return;

        var bubble = _bubbles.Pop();
        bubble.SetParent(worker.GetComponent<NpcWorker>().view.BubbleContainer);
        (bubble.LocalPosition, bubble.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        worker.AddComponent(new NpcMessageComponent { message = bubble });
    }

    public void HandleEvent(OnBeforeInteractionDestroyedEvent ev)
    {
        if (!ev.interaction.With<InteractionComponent>())
            return;

        var (hero, worker) = ev.interaction.GetComponent<InteractionComponent>();
        // TransfusionTarget is not asked about here: the hero may have become one since, and the
        // bubble must go back all the same.
        if (!hero.With<PlayerComponent>() || !worker.With<NpcMessageComponent>())
            return;

        // The component holds the reference to the bubble, so it is read before it is removed.
        _bubbles.Return(worker.GetComponent<NpcMessageComponent>().message);
        worker.RemoveComponent<NpcMessageComponent>();
    }
}
