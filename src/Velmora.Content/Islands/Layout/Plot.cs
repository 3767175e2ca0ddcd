using Velmora.Content.Models.Land;

namespace Velmora.Content.Islands.Layout;

/// <summary>A piece of land and what stands on it.</summary>
/// <param name="centre">In the world, as (x, z).</param>
/// <param name="size">Its width and depth.</param>
/// <param name="seed">Picks the wobble of its coast.</param>
public abstract class Plot(string id, (float X, float Z) centre, (float X, float Z) size, int seed)
{
    public string Id => id;

    public ChunkSite Site { get; } = new(new(centre.X, centre.Z), new(size.X, size.Z), seed);

    public Vector2 Centre => Site.Centre;

    /// <summary>Where its paths meet, about its centre.</summary>
    public (float X, float Z) Hub { get; init; }

    public required Flora Flora { get; init; }

    public required IReadOnlyList<Spot> Spots { get; init; }

    public Vector2 Crossroads => Centre + new Vector2(Hub.X, Hub.Z);

    /// <summary>The point on the ground, in the world, at which one of its spots lies.</summary>
    public Vector3 PositionOf(Spot spot) => (Centre + spot.At).AtHeight(Levels.Ground);
}
