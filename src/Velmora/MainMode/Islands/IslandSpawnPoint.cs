using Platform.Assets;

namespace Velmora.MainMode.Islands;

/// <summary>One outer island: what it is, where it lies and in which biome.</summary>
public sealed class IslandSpawnPoint
{
    public required SceneObject SpawnPoint { get; init; }

    public required ObjectTemplate IslandPrefab { get; init; }

    public required string BiomeId { get; init; }

    public Vector3 SpawnPos => SpawnPoint.Position;
}
