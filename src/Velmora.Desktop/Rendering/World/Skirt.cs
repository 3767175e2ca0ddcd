using System.Runtime.InteropServices;
using Platform;
using Platform.Drawing;

namespace Velmora.Desktop.Rendering.World;

/// <summary>
/// Flat meshes whose colour falls evenly with the distance from a line: a strip along each side of every segment and
/// a fan round every bend. Drawn so that the largest value wins, any number of them make one distance field.
/// </summary>
internal static class Skirt
{
    private const float FanStep = MathF.PI / 12;

    /// <param name="points">(x, z); one point gives a disc.</param>
    /// <param name="peak">The colour on the line. It is clear at the distance <paramref name="reach"/>.</param>
    public static Mesh Around(IReadOnlyList<Vector2> points, bool isLoop, float reach, Color peak)
    {
        var line = points.Where((point, i) => i == 0 || point != points[i - 1]).ToList();
        if (isLoop && line.Count > 1 && line[0] != line[^1])
            line.Add(line[0]);

        var triangles = new List<Vertex>();
        if (line.Count == 1)
            AddFan(line[0], from: 0, sweep: MathF.Tau);
        else if (line.Count > 1)
            AddBothSides();
        return Mesh.Shared(CollectionsMarshal.AsSpan(triangles));

        // Walking out and back covers the left side of each way, and the two turns round cap the ends.
        void AddBothSides()
        {
            List<Vector2> walk = [.. line, .. line[1..^1].AsEnumerable().Reverse()];
            for (var i = 0; i < walk.Count; i++)
            {
                var (start, end, next) = (walk[i], walk[(i + 1) % walk.Count], walk[(i + 2) % walk.Count]);
                var left = Heading(end - start) + MathF.PI / 2;
                triangles.AddRange(
                    Near(start),
                    Near(end),
                    Far(end, left),
                    Near(start),
                    Far(end, left),
                    Far(start, left)
                );

                var turn = MathF.IEEERemainder(Heading(next - end) - Heading(end - start), MathF.Tau);
                if (next == start || turn < 0)
                    AddFan(end, left, -MathF.Abs(turn));
            }
        }

        void AddFan(Vector2 hub, float from, float sweep)
        {
            var steps = MathF.Ceiling(MathF.Abs(sweep) / FanStep);
            for (var i = 0; i < steps; i++)
                triangles.AddRange(
                    Near(hub),
                    Far(hub, from + sweep * i / steps),
                    Far(hub, from + sweep * (i + 1) / steps)
                );
        }

        Vertex Near(Vector2 point) => new(point.AtHeight(0), Vector3.UnitY, peak);

        Vertex Far(Vector2 point, float heading) =>
            Near(point + new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * reach) with
            {
                Color = Color.Clear,
            };
    }

    private static float Heading(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);
}
