namespace Platform.UI;

/// <summary>A simple sign drawn with a round pen in the square from (-0.5, -0.5) to (0.5, 0.5).</summary>
/// <param name="penWidth">As a share of the square's side.</param>
/// <param name="strokes">Lines, each through its points in order.</param>
public sealed class Symbol(float penWidth, params (float X, float Y)[][] strokes)
{
    /// <summary>How far a point lies outside the ink; negative inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var stroke in strokes)
        {
            for (var i = 0; i < stroke.Length; i++)
            {
                var (from, to) = (stroke[Math.Max(0, i - 1)], stroke[i]);
                nearest = MathF.Min(nearest, DistanceToSegment(point, new(from.X, from.Y), new(to.X, to.Y)));
            }
        }
        return nearest - penWidth / 2;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = from == to ? 0 : Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
        return Vector2.Distance(point, Vector2.Lerp(from, to, Math.Clamp(along, 0, 1)));
    }
}
