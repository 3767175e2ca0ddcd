/*
 * Swaps a chunk's price for its preview objects when a hint's tour begins, and swaps them back on
 * the event that ends it; the hint's component names the chunk and holds the objects.
 */
using Velmora.MainMode.IslandChunkFeature;
using Velmora.MainMode.IslandChunkFeature.Components;
using Velmora.MainMode.PointingFeature.Components;
using Velmora.MainMode.PointingFeature.Events;

namespace Velmora.MainMode.PointingFeature.Systems;

/// <summary>The preview of a closed chunk takes the place of its price for the length of the tour.</summary>
[EcsSystem(typeof(PointingModule))]
public sealed class HintIslandChunkGhostSystem
    : ISubscribeActivateSystem<ShowHintGhostsEvent>,
        ISubscribeActivateSystem<HideHintGhostsEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(ShowHintGhostsEvent ev) => SetShown(ev.hintEntity, isShown: true);

    public void HandleEvent(HideHintGhostsEvent ev) => SetShown(ev.hintEntity, isShown: false);

    private void SetShown(Entity hint, bool isShown)
    {
        if (!hint.With<QuestHintIslandChunkGhost>())
            return;

        var preview = hint.GetComponent<QuestHintIslandChunkGhost>();
        var chunk = _world.FindChunk(preview.chunkId);
        // Only showing is refused for an open chunk. Hiding goes on regardless, so a preview shown
        // before the chunk opened in mid-tour is still put away.
        if (isShown && chunk.Where<IslandChunkComponent>(static land => land.isOpen))
            return;

        if (chunk.With<ChunkPriceUIAccessor>())
            chunk.GetComponent<ChunkPriceUIAccessor>().value.SceneObject.IsActive = !isShown;
        foreach (var ghost in preview.objects)
            ghost.IsActive = isShown;
    }
}
