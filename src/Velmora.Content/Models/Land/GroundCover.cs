using Platform.Drawing;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Land;

/// <summary>Merges the small things on a chunk into its one cover mesh.</summary>
internal static class GroundCover
{
    private const int CellsEachWay = 6;
    private const float CellSize = 2.1f;
    private const int PerClump = 3;
    private const float ClumpRadius = 0.45f;
    private const int PointsPerFind = 8;

    /// <summary>A clump of one kind somewhere in each cell of a grid, which spreads them evenly but not in rows.</summary>
    public static void Scatter(Shape shape, Mesh[] kinds, Predicate<Vector2> canGrow)
    {
        for (var row = -CellsEachWay; row < CellsEachWay; row++)
        {
            for (var column = -CellsEachWay; column < CellsEachWay; column++)
                Clump(
                    shape,
                    Pick(shape, kinds),
                    new Vector2(column + shape.Vary(0, 1), row + shape.Vary(0, 1)) * CellSize,
                    canGrow
                );
        }
    }

    /// <summary>Single finds here and there along a line on the rim.</summary>
    public static void Strew(Shape shape, Mesh[] kinds, Contour line)
    {
        for (var i = 0; i + PointsPerFind <= line.Points.Count; i += PointsPerFind)
        {
            var point = line.Points[i + (int)shape.Vary(0, PointsPerFind - 2)];
            shape.Add(
                Pick(shape, kinds),
                point.AtHeight(Levels.Rim),
                yaw: shape.Vary(0, 360),
                scale: shape.Vary(0.8f, 1)
            );
        }
    }

    private static void Clump(Shape shape, Mesh kind, Vector2 centre, Predicate<Vector2> canGrow)
    {
        for (var i = 0; i < PerClump; i++)
        {
            var point =
                centre + Polar(i * 360f / PerClump + shape.Vary(0, 70), shape.Vary(0.4f, 1) * ClumpRadius).ToPlan();
            if (canGrow(point))
                shape.Add(
                    kind,
                    point.AtHeight(Levels.Ground),
                    yaw: shape.Vary(-30, 30),
                    scale: shape.Vary(0.75f, 1.2f)
                );
        }
    }

    private static Mesh Pick(Shape shape, Mesh[] kinds) => kinds[(int)shape.Vary(0, kinds.Length) % kinds.Length];
}
