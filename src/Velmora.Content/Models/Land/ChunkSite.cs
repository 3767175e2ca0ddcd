namespace Velmora.Content.Models.Land;

/// <summary>Where a chunk lies in its island, as seen from above: (x, z).</summary>
/// <param name="Size">Its width and depth if it stood alone, 14 to 18. Put neighbours 12 to 15 apart.</param>
/// <param name="Seed">Picks the wobble of its coast and the scatter of its ground cover.</param>
public sealed record ChunkSite(Vector2 Centre, Vector2 Size, int Seed)
{
    /// <summary>2 is an ellipse; more is squarer.</summary>
    private const float Squareness = 2.5f;

    /// <summary>Roughly how far a point lies outside the site; negative inside.</summary>
    internal float DistanceTo(Vector2 point)
    {
        var offset = point - Centre;
        var angle = MathF.Atan2(offset.Y, offset.X);
        var share = Vector2.Abs(new Vector2(MathF.Cos(angle), MathF.Sin(angle))) * 2 / Size;
        var reach = MathF.Pow(MathF.Pow(share.X, Squareness) + MathF.Pow(share.Y, Squareness), -1 / Squareness);
        var wobble =
            0.08f * MathF.Sin(angle * 3 + Seed * 2.4f)
            + 0.04f * MathF.Sin(angle * 5 + Seed * 4.1f)
            + 0.018f * MathF.Sin(angle * 8 + Seed);
        return offset.Length() - reach * (1 + wobble);
    }
}
