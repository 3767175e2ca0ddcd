/*
 * Derives a plot's paths from its links and spots, as lines of world points. A chunk with a From
 * is reached by way of its pouring spot, in one line whose shared middle point is kept once.
 */
namespace Velmora.Content.Islands.Layout;

/// <summary>Lays paths from a plot's crossroads to its neighbours', its doors and its piers.</summary>
internal static class PathLayer
{
    private const float StepLength = 0.8f;
    private const float Meander = 0.045f;

    public static IEnumerable<Vector2[]> PathsOf(Plot plot)
    {
        if (plot is Chunk { From: { } from } chunk)
            yield return
            [
                .. Winding(from.Crossroads, chunk.PouringSpot),
                .. Winding(chunk.PouringSpot, plot.Crossroads).Skip(1),
            ];
        if (plot is Chunk { Joins: { } neighbour })
            yield return Winding(neighbour.Crossroads, plot.Crossroads);

        foreach (var spot in plot.Spots)
        {
            if (spot is BuildingSpot or WorkerPierSpot or SpawnSpot)
                yield return Winding(plot.Crossroads, plot.Centre + spot.At);
        }
    }

    /// <summary>
    /// Bends the line into a flat S: the sine is zero at both ends and swings to each side by 4.5%
    /// of the length, so 0.45 over 10 units. At least one step avoids dividing by zero when the
    /// ends meet.
    /// </summary>
    private static Vector2[] Winding(Vector2 from, Vector2 to)
    {
        var steps = Math.Max(1, (int)(Vector2.Distance(from, to) / StepLength));
        var aside = new Vector2(to.Y - from.Y, from.X - to.X) * Meander;
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(share => Vector2.Lerp(from, to, share) + aside * MathF.Sin(share * float.Tau)),
        ];
    }
}
