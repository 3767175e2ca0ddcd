/*
 * Builds the scaffolded site that BuildingLook shows, scaled to each footprint, while a building
 * goes up. Foundation, Brickwork and Scaffold are separate meshes in one common frame, so they fit
 * when stacked in Mesh or shown alone. Each is built on first use and then kept, which means that
 * all buildings share them.
 */
using Platform.Drawing;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Models.Buildings;

/// <summary>Half-laid walls inside a scaffold, 3.8 by 3.4. The layers can also be shown one by one.</summary>
public static class BuildingSite
{
    /// <summary>
    /// Poles, rails and decks are all placed from these two, so the scaffold widens as one.
    /// </summary>
    private const float PoleX = 1.68f;
    private const float PoleZ = 1.42f;

    public static Mesh Mesh =>
        field ??= Shape.Build(shape =>
        {
            shape.Add(Foundation);
            shape.Add(Brickwork);
            shape.Add(Scaffold);
        });

    public static Mesh Foundation =>
        field ??= Shape.Build(shape =>
        {
            shape.Box(V(0, 0.08f, 0), V(3.1f, 0.2f, 2.6f), Stone, bevel: 0.06f);
            // Boards 0.4 wide at steps of 0.42 leave gaps of 0.02, and run from x -1.05 to 1.05.
            for (var i = 0; i < 6; i++)
                shape.Box(V(i * 0.42f - 1.05f, 0.2f, 0), V(0.4f, 0.08f, 2), Plank * shape.Vary(0.9f, 1), bevel: 0);

            shape.Add(Goods.Planks, V(0.1f, 0.24f, -0.1f), yaw: 25);
        });

    public static Mesh Brickwork =>
        field ??= Shape.Build(shape =>
        {
            for (var row = 0; row < 5; row++)
            {
                // Odd rows shift by 0.2 so that the joints do not line up.
                var (y, shift) = (0.35f + row * 0.32f, row % 2 * 0.2f);
                // Integer division gives 5, 5, 4, 4, 3 bricks, so the wall steps down as it rises.
                Course(shape, V(shift - 1.15f, y, 1), yaw: 0, bricks: 5 - row / 2);
                // Gives 4, 4, 3, 2, 1.
                Course(shape, V(-1.25f, y, 0.65f + shift / 2), yaw: 90, bricks: 4 - row * 3 / 4);
                // Gives 2, 1, 0, -1, -2; Course lays nothing for zero or less.
                Course(shape, V(1.15f, y, -1), yaw: 180, bricks: 2 - row);
            }
        });

    public static Mesh Scaffold =>
        field ??= Shape.Build(shape =>
        {
            foreach (var side in BothSides)
            {
                var x = side * PoleX;
                shape.Rod(V(x, 0, PoleZ), V(x, 2.75f, PoleZ), 0.075f, Wood, cap: CutWood);
                shape.Rod(V(x, 0, -PoleZ), V(x, 2.15f, -PoleZ), 0.075f, Wood, cap: CutWood);
                shape.Rod(V(x, 1.85f, -1.65f), V(x, 1.85f, 1.65f), 0.06f, Wood);
                shape.Rod(V(x, 0.25f, -PoleZ), V(x, 1.8f, PoleZ), 0.05f, Wood);
                // Side sets two planks next to each other on the same rail, 0.02 apart, not one at
                // each end.
                shape.Box(V(0, 1.96f, PoleZ + side * 0.16f), V(3.8f, 0.08f, 0.3f), Plank, bevel: 0.02f);
                // Raised 0.07 to lie on top of the other deck where they cross.
                shape.Box(V(PoleX + side * 0.16f, 2.03f, 0), V(0.3f, 0.08f, 3.1f), Plank, bevel: 0.02f);
            }

            Ladder(shape, foot: V(1.33f, 0, -2.1f), top: V(1.33f, 2.2f, -1.5f));
            shape.Rod(V(-1.85f, 2.6f, PoleZ), V(1.85f, 2.6f, PoleZ), 0.05f, Wood);
            Joinery.Bunting(shape, V(0, 2.58f, 1.35f), pennants: 8);
        });

    private static void Course(Shape shape, Vector3 first, float yaw, int bricks)
    {
        // Disposing the frame on return puts the next course back in the outer frame.
        using var frame = shape.At(first, yaw);
        for (var i = 0; i < bricks; i++)
            shape.Box(V(i * 0.54f, 0, 0), V(0.52f, 0.31f, 0.3f), Brick * shape.Vary(0.92f, 1.05f));
    }

    private static void Ladder(Shape shape, Vector3 foot, Vector3 top)
    {
        const int rungs = 5;
        foreach (var side in BothSides)
            shape.Rod(foot + V(side * 0.25f, 0, 0), top + V(side * 0.25f, 0, 0), 0.045f, Plank);

        // Dividing by rungs + 1 spaces the rungs at 1/6 to 5/6, with none at either end.
        for (var i = 1; i <= rungs; i++)
            shape.Box(Vector3.Lerp(foot, top, i / (rungs + 1f)), V(0.5f, 0.06f, 0.07f), Plank, bevel: 0);
    }
}
