/*
 * Passes both chunk events to ChunkSaveService with the current biome. The service itself tells
 * the two cases apart by the chunk's isOpen flag, so a last batch is still saved as progress until
 * the opening event arrives.
 */
using Velmora.MainMode.Biomes;
using Velmora.MainMode.IslandChunkFeature.Events;
using Velmora.MainMode.IslandChunkFeature.Service;

namespace Velmora.MainMode.IslandChunkFeature.Systems;

/// <summary>Saves every batch that a chunk accepts, and its opening.</summary>
[EcsSystem(typeof(IslandChunkModule))]
public sealed class ChunkSaveSystem
    : ISubscribeActivateSystem<OnIslandChunkAcceptedTransfusionValuableEvent>,
        ISubscribeActivateSystem<OnIslandChunkOpenedEvent>
{
    private DataWorld _world = null!;
    private ChunkSaveService _saveService = null!;

    public void HandleEvent(OnIslandChunkAcceptedTransfusionValuableEvent ev) =>
        _saveService.SaveChunk(_world.CurrentBiome, ev.chunkEntity);

    public void HandleEvent(OnIslandChunkOpenedEvent ev) => _saveService.SaveChunk(_world.CurrentBiome, ev.chunkEntity);
}
