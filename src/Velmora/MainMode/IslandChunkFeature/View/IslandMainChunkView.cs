namespace Velmora.MainMode.IslandChunkFeature.View;

/// <summary>The chunk of a biome on which the hero appears.</summary>
public sealed class IslandMainChunkView : IslandChunkView
{
    public required SceneObject playerSpawnPoint;
}
