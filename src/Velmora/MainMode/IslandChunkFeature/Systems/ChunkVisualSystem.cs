/*
 * Keeps what the player sees of a chunk in step with its state. A new interaction takes a price
 * widget from the pool and ties it to the chunk through ChunkPriceUIAccessor; accepted valuables
 * update that widget, and the end of the interaction sends it back. The opening event shows the
 * land.
 */
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Biomes;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.IslandChunkFeature.Configs;
using Velmora.MainMode.IslandChunkFeature.Events;
using Velmora.MainMode.IslandChunkFeature.View;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.MainMode.IslandChunkFeature.Systems;

/// <summary>Shows what a locked chunk still costs while the hero is near, and its land when it opens.</summary>
[EcsSystem(typeof(IslandChunkModule))]
public sealed class ChunkVisualSystem
    : ISubscribeActivateSystem<OnIslandChunkOpenedEvent>,
        ISubscribeActivateSystem<OnIslandChunkAcceptedTransfusionValuableEvent>,
        ISubscribeActivateSystem<OnAfterInteractionCreatedEvent>,
        ISubscribeActivateSystem<OnBeforeInteractionDestroyedEvent>
{
    private DataWorld _world = null!;
    private ChunkPriceUIPool _pricePool = null!;
    private ValuablesSettings _valuables = null!;

    public void HandleEvent(OnIslandChunkOpenedEvent ev)
    {
        var view = ev.chunkEntity.GetComponent<IslandChunkComponent>().view;
        // The content is activated first so that the unlock animation plays on visible land.
        view.chunkContent.IsActive = true;
        view.PlayAppearance();
    }

    public void HandleEvent(OnIslandChunkAcceptedTransfusionValuableEvent ev)
    {
        var entity = ev.chunkEntity;
        // A valuable may arrive while no price is shown, and then there is no widget to update.
        // ShowPrice reads the current remains when it next runs.
        if (!entity.With<TransfusionGoal>().With<ChunkPriceUIAccessor>())
            return;

        var widget = entity.GetComponent<ChunkPriceUIAccessor>().value;
        widget.SetValuableCount(ev.valuableId, entity.GetComponent<TransfusionGoal>().RemainOf(ev.valuableId));
        widget.SetProgress(PaidShareOf(entity));
        widget.PlayAccept();
    }

    public void HandleEvent(OnAfterInteractionCreatedEvent ev)
    {
        if (!ev.interaction.With<InteractionComponent>())
            return;

        var entity = ev.interaction.GetComponent<InteractionComponent>().interactable;
        // The accessor marks a chunk whose price is already up, so a second interaction does not
        // take another widget.
        if (entity.With<IslandChunkComponent>().With<TransfusionGoal>().Without<ChunkPriceUIAccessor>())
            ShowPrice(entity);
    }

    public void HandleEvent(OnBeforeInteractionDestroyedEvent ev)
    {
        var entity = ev.interaction.GetComponent<InteractionComponent>().interactable;
        // Only the accessor matters here, not the goal, so whatever price is up comes down.
        if (entity.With<IslandChunkComponent>().With<ChunkPriceUIAccessor>())
            HidePrice(entity);
    }

    private void ShowPrice(Entity chunk)
    {
        var widget = _pricePool.Pop();
        chunk.AddComponent(new ChunkPriceUIAccessor { value = widget });
        foreach (var (id, remain) in chunk.GetComponent<TransfusionGoal>().requiredValuables)
            widget.AddValuable(_valuables[id], remain);

        chunk.GetComponent<IslandChunkComponent>().view.priceContainer.Add(widget.SceneObject).LocalPosition =
            Vector3.Zero;
        // The bar starts at the share paid so far, which may come from an earlier session.
        widget.SetProgress(PaidShareOf(chunk));
        widget.PlayShow();
    }

    private void HidePrice(Entity chunk)
    {
        var (widget, pool) = (chunk.GetComponent<ChunkPriceUIAccessor>().value, _pricePool);
        // Removed at once rather than after the animation, so that a hero who comes straight back
        // gets a price again. The old widget returns to the pool only when it has finished
        // shrinking.
        chunk.RemoveComponent<ChunkPriceUIAccessor>();
        widget.PlayHide(() => pool.Return(widget));
    }

    private float PaidShareOf(Entity chunk)
    {
        var id = chunk.GetComponent<IslandChunkComponent>().id;
        var price = _world
            .OneData<IslandChunkConfigAllData>()
            .GetChunkConfig(_world.CurrentBiome, id)!
            .requiredValuables;
        // Units of all valuables count alike. If a price of 10 and 10 has 4 and 6 left, the share
        // is 1 - 10 / 20 = 0.5. The cast keeps the division from being cut to a whole number.
        return 1 - (float)chunk.GetComponent<TransfusionGoal>().requiredValuables.Values.Sum() / price.Values.Sum();
    }
}
