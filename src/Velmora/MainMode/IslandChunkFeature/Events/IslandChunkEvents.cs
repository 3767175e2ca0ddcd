namespace Velmora.MainMode.IslandChunkFeature.Events;

/// <summary>A locked chunk has taken a batch, and its goal shows what is left.</summary>
public readonly record struct OnIslandChunkAcceptedTransfusionValuableEvent(Entity chunkEntity, string valuableId);

/// <summary>Not raised for a chunk that is open when the island is built.</summary>
public readonly record struct OnIslandChunkOpenedEvent(Entity chunkEntity);
