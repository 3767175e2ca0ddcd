using Velmora.Game.Audio;
using Velmora.Game.Audio.Components;
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.MainMode.ProductionFeature.Events;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>One hit of a miner reaches every node that he is working at.</summary>
public abstract class BaseMiningSystem : ISubscribeActivateSystem<OnHitResourceEvent>
{
    public virtual void HandleEvent(OnHitResourceEvent ev)
    {
        if (!FilterEvent(ev))
            return;

        using var interactions = ev.interactor.World.Select<InteractionComponent>();
        foreach (var interaction in interactions.GetEntities())
        {
            if (FilterInteraction(interaction.GetComponent<InteractionComponent>(), ev.interactor.Id))
                ProcessInteraction(interaction);
        }
    }

    /// <summary>Plays the <see cref="OneClipComponent"/> of a tool or a worker, if it has one, where the miner stands.</summary>
    protected static void PlaySound(Entity source, Entity miner)
    {
        if (!source.HasComponent<OneClipComponent>())
            return;

        var id = source.GetComponent<OneClipComponent>().Id;
        if (miner.HasComponent<TransformComponent>())
            miner.World.PlaySpatialSound(id, miner.Transform);
        else
            miner.World.PlayFlatSound(id);
    }

    protected virtual bool FilterInteraction(InteractionComponent interaction, int interactorId) =>
        interaction.IsMiningBy(interactorId);

    /// <summary>Whether the miner is of this system's kind.</summary>
    protected abstract bool FilterEvent(OnHitResourceEvent ev);

    /// <summary>Puts the hit's request for products on the interaction's node.</summary>
    protected abstract void ProcessInteraction(Entity interactionEntity);
}
