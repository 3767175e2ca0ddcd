using Velmora.MainMode.IslandChunkFeature.Components;

namespace Velmora.MainMode.IslandChunkFeature;

public static class IslandChunkExtensions
{
    /// <summary>The chunk of that id; not alive while the hero is in another biome or in a dungeon.</summary>
    public static Entity FindChunk(this DataWorld world, string chunkId)
    {
        using var named = world
            .Select<IslandChunkComponent>()
            .Where(chunkId, static (IslandChunkComponent chunk, string id) => chunk.id == id);
        return named.TrySelectFirstEntity(out var found) ? found : default;
    }
}
