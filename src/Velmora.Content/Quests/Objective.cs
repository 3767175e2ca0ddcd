using Velmora.Content.Islands;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Land;

namespace Velmora.Content.Quests;

/// <summary>The place that a quest points at.</summary>
/// <param name="Position">On the ground or the water, in the world.</param>
/// <param name="Height">How far above it the pointer's tip hangs.</param>
internal sealed record Objective(Biome Biome, Vector3 Position, float Height)
{
    private const float OverGround = 1.6f;
    private const float OverNode = 4;
    private const float OverYard = 1.2f;

    /// <summary>What stands there, if it is not a chunk.</summary>
    public Spot? Spot { get; private init; }

    /// <summary>The chunk to preview while the camera is there.</summary>
    public Chunk? ChunkGhost { get; private init; }

    /// <summary>The building to preview while the camera is there.</summary>
    public BuildingLook? BuildingGhost { get; init; }

    /// <summary>What the camera looks at: for a chunk, both the shore and the land to come.</summary>
    public Vector3 Focus => ChunkGhost is null ? Position : (Position + ChunkGhost.Centre.AtHeight(Position.Y)) / 2;

    /// <summary>Where the pointer's tip is. At a building that is the yard, since its signs hang above the roof.</summary>
    public Vector3 Tip => Position + (Spot is BuildingSpot site ? site.Yard - site.At : Vector2.Zero).AtHeight(Height);

    /// <summary>The first spot of its kind that matches.</summary>
    /// <exception cref="InvalidOperationException">The world has none.</exception>
    public static Objective At<T>(Func<Placed<T>, bool> matches, float height = OverGround)
        where T : Spot
    {
        var place =
            WorldMap.All<T>().FirstOrDefault(matches)
            ?? throw new InvalidOperationException($"A quest points at a {typeof(T).Name} that no island has.");
        return new(place.Biome, place.Position, height) { Spot = place.Spot };
    }

    public static Objective Node(string nodeId) => At<NodeSpot>(node => node.Spot.NodeId == nodeId, OverNode);

    public static Objective Node(string nodeId, string plotId) =>
        At<NodeSpot>(node => node.Spot.NodeId == nodeId && node.Plot?.Id == plotId, OverNode);

    public static Objective Building(string buildingId) =>
        At<BuildingSpot>(building => building.Spot.BuildingId == buildingId, OverYard);

    /// <summary>Where the hero stands to pay for the chunk.</summary>
    public static Objective Shore(string chunkId)
    {
        var (biome, chunk) = WorldMap
            .Biomes.SelectMany(biome => biome.Chunks.Select(chunk => (biome, chunk)))
            .Single(found => found.chunk.Id == chunkId);
        return new(biome, chunk.PouringSpot.AtHeight(Levels.Ground), OverGround) { ChunkGhost = chunk };
    }
}
