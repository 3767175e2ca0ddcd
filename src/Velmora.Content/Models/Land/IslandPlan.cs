namespace Velmora.Content.Models.Land;

/// <summary>
/// Cuts an island into chunks. The sites melt into one coast, and each chunk takes the land nearest to its site and a
/// strip of its neighbours'. Overlapping turf is level and of one colour, and covers the rim and cliff beneath it, so
/// whichever chunks are open show no seam.
/// </summary>
public sealed class IslandPlan(LandLook look, params ChunkSite[] sites)
{
    /// <summary>How far a chunk reaches past its border: enough for turf, not only rim, to meet where four chunks do.</summary>
    private const float Overlap = 2.3f;

    /// <summary>How far a ghost keeps back from its border, to clear the cliff of an open neighbour.</summary>
    private const float GhostGap = Overlap + 1.3f;

    private const float BayRounding = 4;
    private const float CornerRounding = 1.5f;
    private const float PointSpacing = 0.7f;
    private const int RoundingPasses = 34;
    private const int GhostRoundingPasses = 7;

    /// <summary>Gives back the land that rounding wears off.</summary>
    private const float RoundingLoss = 0.55f;

    private readonly Dictionary<ChunkSite, ChunkModel> _chunks = [];

    /// <exception cref="ArgumentException">The site is not one of this island's.</exception>
    public ChunkModel this[ChunkSite site]
    {
        get
        {
            if (!sites.Contains(site))
                throw new ArgumentException($"The island has no site at {site.Centre}.", nameof(site));

            if (!_chunks.TryGetValue(site, out var chunk))
                _chunks[site] = chunk = new ChunkModel(
                    look,
                    Cut(site, Overlap).Rounded(RoundingPasses).Grown(RoundingLoss),
                    Cut(site, 0),
                    Cut(site, -GhostGap).Rounded(GhostRoundingPasses),
                    site.Seed
                );

            return chunk;
        }
    }

    private static float SmoothMax(float a, float b, float rounding)
    {
        var closeness = MathF.Max(rounding - MathF.Abs(a - b), 0) / rounding;
        return MathF.Max(a, b) + closeness * closeness * rounding / 4;
    }

    private Contour Cut(ChunkSite site, float margin) =>
        Contour.Trace(local => DistanceOutside(site, site.Centre + local, margin)).Spaced(PointSpacing);

    private float DistanceOutside(ChunkSite site, Vector2 point, float margin)
    {
        var own = site.DistanceTo(point);
        var (pastCoast, pastBorder) = (float.MaxValue, float.MinValue);
        foreach (var other in sites)
        {
            var distance = other == site ? own : other.DistanceTo(point);
            pastCoast = -SmoothMax(-pastCoast, -distance, BayRounding);
            if (other != site)
                pastBorder = SmoothMax(pastBorder, (own - distance) / 2 - margin, CornerRounding);
        }

        return SmoothMax(pastCoast, pastBorder, CornerRounding);
    }
}
