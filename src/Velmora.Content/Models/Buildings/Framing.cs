/*
 * Draws the larger parts from which buildings are put together: halls and cabins with their roofs,
 * decks, archways, flags, lanterns and wheels. Each method adds to the given Shape in its current
 * frame and keeps no state. Hall is the core: it sets the walls, posts and roof from one size, and
 * Cabin covers a Hall with logs. Wall tops and roof both use Rise and RoofSlope, which is what
 * keeps them together.
 */
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Buildings;

/// <summary>The shells that several buildings share, each standing on the origin of the current frame.</summary>
public static class Framing
{
    /// <summary>
    /// In degrees. It shapes the gable as well as the tiles, so both follow a change.
    /// </summary>
    private const float RoofSlope = 39;
    private const float TileLength = 0.54f;
    private const float TileWidth = 0.49f;

    public static readonly Paint Embers = Paint.Glow(0xFFE14D, 0xF5581B);
    public static readonly Paint Slate = new(0x4F5A8C, 0x7F8FC4);

    /// <summary>Four walls on a plinth under a gable that faces the camera. The front wall is at -depth / 2.</summary>
    /// <param name="size">Width, height of the eaves, depth.</param>
    public static void Hall(Shape shape, Vector3 size, Paint walls, Paint roof)
    {
        // Example: a width of 4 with eaves at 2.5 gives half 2 and puts the tip of the gable at
        // 2.5 + 1.62 = 4.12.
        var half = size.X / 2;
        shape.Box(V(0, 0.14f, 0), V(size.X + 0.25f, 0.32f, size.Z + 0.25f), Stone, bevel: 0.08f);
        // The outline starts at 0.3, the top of the plinth, and goes round the gable as one piece,
        // so no seam shows at the eaves.
        shape.Slab(
            default,
            [(-half, 0.3f), (half, 0.3f), (half, size.Y), (0, size.Y + Rise(size.X)), (-half, size.Y)],
            size.Z,
            walls
        );
        Posts(shape, size, thickness: 0.2f);
        shape.Box(V(0, size.Y - 0.05f, -size.Z / 2), V(size.X, 0.16f, 0.12f), Wood);
        Roof(shape, size, roof);
    }

    /// <summary>A <see cref="Hall"/> of stacked logs that cross at the corners.</summary>
    public static void Cabin(Shape shape, Vector3 size, Paint roof)
    {
        const float radius = 0.17f;
        // The Hall behind the logs closes the gaps between them and carries the roof.
        Hall(shape, size, Plank, roof);
        // Steps of 1.8 radii are less than a log's thickness of 2, so the logs sink into each
        // other slightly. With eaves at 2 they lie at y 0.45, 0.76, 1.06, 1.37 and 1.67, below the
        // limit of 1.745.
        for (var y = 0.45f; y < size.Y - radius * 1.5f; y += radius * 1.8f)
        {
            foreach (var side in BothSides)
            {
                var (x, z) = (size.X / 2, size.Z / 2);
                // One shade serves both logs of this pass, the one along x and the one along z.
                var log = Wood * shape.Vary(0.9f, 1.1f);
                shape.Rod(
                    V(-x - 0.25f, y, side * (z - 0.1f)),
                    V(x + 0.25f, y, side * (z - 0.1f)),
                    radius,
                    log,
                    cap: CutWood
                );
                shape.Rod(V(side * x, y, -z - 0.3f), V(side * x, y, z + 0.25f), radius, log, cap: CutWood);
            }
        }
    }

    /// <summary>Boards that run along x, side by side.</summary>
    public static void Deck(Shape shape, Vector3 centre, Vector2 size)
    {
        // Fits whole boards to the depth: 2 / 0.42 rounds to 5 boards of 0.4 each, drawn 0.37 wide
        // to leave a gap. A depth of 0.21 or less rounds to none, and nothing is drawn.
        var boards = (int)MathF.Round(size.Y / 0.42f);
        var width = size.Y / boards;
        for (var i = 0; i < boards; i++)
            shape.Box(
                centre + V(0, 0, (i + 0.5f) * width - size.Y / 2),
                V(size.X, 0.14f, width - 0.03f),
                Plank * shape.Vary(0.86f, 1),
                bevel: 0.03f
            );
    }

    /// <summary>An arched opening edged with stones, standing on a point of a wall that faces -z.</summary>
    public static void Archway(Shape shape, Vector3 at, float radius, float height, Paint stones, Paint inside)
    {
        const int archStones = 7;
        // Stone size follows the radius. At radius 1 the stones are 0.6 wide and 0.62 apart along
        // the arc, so they nearly touch; another archStones would need another factor.
        var block = radius * 0.52f;
        shape.Slab(at, Outlines.Arch(radius, height), 0.2f, inside);
        for (var i = 0; i < archStones; i++)
        {
            // Seven stones at steps of 30 degrees run from -90 to 90. The frame turns about the
            // arch's centre, at the given height, and ends with each pass.
            using var frame = shape.At(at + V(0, height, 0), roll: i * 180f / (archStones - 1) - 90);
            shape.Box(
                V(0, radius + block * 0.35f, -0.06f),
                V(block * 1.15f, block, 0.36f),
                stones * shape.Vary(0.9f, 1.08f)
            );
        }

        // The side stones reach from the ground to half a block below the arch's centre, where the
        // lowest arch stones begin.
        foreach (var side in BothSides)
            shape.Box(
                at + V(side * (radius + block * 0.35f), height / 2 - block * 0.25f, -0.06f),
                V(block, height - block * 0.5f, 0.34f),
                stones
            );
    }

    /// <summary>A pennant on a pole.</summary>
    public static void Flag(Shape shape, Vector3 foot, float height, Paint cloth)
    {
        var top = foot + V(0, height, 0);
        shape.Rod(foot, top, 0.05f, Wood);
        shape.Ball(top, 0.1f, Gold, detail: 0);
        // The points are relative to the top of the pole, so the cloth hangs from 0.1 to 0.62
        // below it at any height.
        shape.Slab(top, [(0, -0.62f), (0.95f, -0.36f), (0, -0.1f)], 0.04f, cloth);
    }

    /// <summary>A glowing lantern whose base is at a point.</summary>
    public static void Lantern(Shape shape, Vector3 at)
    {
        shape.Lathe(at, [(0.13f, 0), (0.19f, 0.32f)], Paint.Glow(0xFFC94D, 0xFFF3B0), sides: 6);
        shape.Lathe(at, [(0.25f, 0.32f), (0.03f, 0.52f)], DarkStone, sides: 6);
        shape.Lathe(at, [(0.16f, -0.05f), (0.16f, 0.02f)], DarkStone, sides: 6);
    }

    /// <summary>A spoked wheel about the z axis.</summary>
    public static void Wheel(Shape shape, float radius, Paint paint)
    {
        const int spokes = 8;
        shape.Rod(V(0, 0, -0.12f), V(0, 0, 0.12f), radius * 0.2f, DarkStone, cap: Steel);
        for (var i = 0; i < spokes; i++)
        {
            // Each pass draws a spoke and its piece of rim upright, and the frame turns them by 45
            // degrees.
            using var frame = shape.At(default, roll: i * 360f / spokes);
            shape.Box(V(0, radius / 2, 0), V(0.08f, radius, 0.08f), paint, bevel: 0);
            // A side of an octagon round this radius is 0.83 of it, so 0.88 lets the rim pieces
            // overlap at the corners.
            shape.Box(V(0, radius, 0), V(radius * 0.88f, 0.13f, 0.16f), paint, bevel: 0.02f);
        }
    }

    /// <summary>
    /// Height of the gable above the eaves: half the width times the tangent of the slope.
    /// </summary>
    private static float Rise(float width) => width / 2 * MathF.Tan(float.DegreesToRadians(RoofSlope));

    private static void Posts(Shape shape, Vector3 size, float thickness)
    {
        // The nested passes reach all four corners. Posts are centred on them, so half of each
        // stands out from the walls.
        foreach (var side in BothSides)
        {
            foreach (var end in BothSides)
                shape.Box(V(side * size.X / 2, size.Y / 2, end * size.Z / 2), V(thickness, size.Y, thickness), Wood);
        }
    }

    private static void Roof(Shape shape, Vector3 size, Paint tiles)
    {
        // Half the width over the cosine: a width of 4 gives 2.57 along the slope.
        var slopeLength = size.X / 2 / MathF.Cos(float.DegreesToRadians(RoofSlope));
        // Lifted 0.13 above the tip of the walls so that the tiles clear them.
        var ridge = V(0, size.Y + Rise(size.X) + 0.13f, 0);
        // Counts are rounded up so that the tiles never fall short. A slope of 2.57 takes 5 rows,
        // and a depth of 3 plus 0.3 of overhang takes 7 tiles.
        Joinery.Roof(
            shape,
            ridge,
            (int)MathF.Ceiling(slopeLength / TileLength),
            (int)MathF.Ceiling((size.Z + 0.3f) / TileWidth),
            tiles,
            RoofSlope
        );
    }
}
