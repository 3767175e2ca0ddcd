using Platform.Navigation;
using Platform.Physics;
using Velmora.Content.Models.Land;

namespace Velmora.Content.Islands.Builders;

/// <summary>Makes land firm: for feet, for the raft, and for those who find their own way on land or water.</summary>
internal static class GroundBuilder
{
    private const float WallFoot = -3;

    // A collider is convex, so a coast with bays is cut like a cake into slices that have none to speak of.
    private const int Slices = 14;

    // Slices overlap at their sides and their tips, so that no ray falls between two.
    private const float TipOverlap = 1;

    public static SceneObject Build(Contour outline)
    {
        var whole = new Footprint(outline.Points);
        var ground = new SceneObject("Ground") { Layer = Layers.Ground };
        ground.Add(new NavigationArea { Footprint = whole });
        ground.Add(new NavigationObstacle(whole) { Terrain = Terrain.Water });
        for (var slice = 0; slice < Slices; slice++)
            ground.Add(
                new PrismCollider
                {
                    Footprint = Slice(outline.Points, slice),
                    Top = Levels.Ground,
                    Bottom = WallFoot,
                }
            );

        return ground;
    }

    private static Footprint Slice(IReadOnlyList<Vector2> coast, int slice)
    {
        var (first, last) = (coast.Count * slice / Slices, coast.Count * (slice + 1) / Slices + 1);
        var arc = Enumerable.Range(first, last - first + 1).Select(i => coast[i % coast.Count]).ToArray();
        return new Footprint([.. arc, -arc[arc.Length / 2].Normalized() * TipOverlap]);
    }
}
