using Velmora.Content.Models.Land;

namespace Velmora.Content.Islands.Layout;

/// <summary>A spot together with where in the world it is.</summary>
/// <param name="Plot">The land it is on; none at sea.</param>
public sealed record Placed<T>(T Spot, Biome Biome, Plot? Plot)
    where T : Spot
{
    /// <summary>On the ground, or on the water line.</summary>
    public Vector3 Position => Plot?.PositionOf(Spot) ?? Spot.At.AtHeight(Levels.Sea);

    /// <summary>Where a point of the thing's own space lies in the world, seen from above.</summary>
    public Vector2 PointAt(Vector2 local) => (Plot?.Centre ?? default) + Spot.Offset(local);
}
