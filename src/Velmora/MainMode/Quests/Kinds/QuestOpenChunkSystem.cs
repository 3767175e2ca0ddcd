/*
 * Review looks the chunk up by id: an open one completes the quest, a closed one puts its
 * remaining price on the card. The opened event runs the whole review again, while an accepted
 * valuable only updates its own entry of the price.
 */
using Velmora.MainMode.IslandChunkFeature;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.IslandChunkFeature.Events;
using Velmora.MainMode.Quests.Components;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>Shows what the chunk still costs, and completes when it is open.</summary>
public sealed class QuestOpenChunkSystem
    : BaseQuestSystem<OpenIslandChunkQuest>,
        ISubscribeActivateSystem<OnIslandChunkOpenedEvent>,
        ISubscribeActivateSystem<OnIslandChunkAcceptedTransfusionValuableEvent>
{
    public void HandleEvent(OnIslandChunkOpenedEvent ev) => Review();

    public void HandleEvent(OnIslandChunkAcceptedTransfusionValuableEvent ev)
    {
        if (IsLive(out var quest) && quest.islandChunkId == ev.chunkEntity.GetComponent<IslandChunkComponent>().id)
            UpdatePrice(ev.chunkEntity, ev.valuableId);
    }

    protected override void Review(OpenIslandChunkQuest quest)
    {
        var chunk = _world.FindChunk(quest.islandChunkId);
        // With no such chunk alive there is neither a price nor a state to read, so the quest
        // waits for a later review.
        if (!chunk.IsAlive())
            return;

        if (chunk.GetComponent<IslandChunkComponent>().isOpen)
            Complete();
        else
            ShowPrice(chunk);
    }
}
