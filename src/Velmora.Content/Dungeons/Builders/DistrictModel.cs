/*
 * Turns the floor cells of a dungeon map into one floor mesh and one standing mesh per square, and
 * gathers lamp positions while drawing the latter. Squares fixes the grouping and the order, and a
 * square's index there is its seed, so the same array must be used whenever a square is made.
 * BuildAll makes missing squares in parallel, so the shared map and look must not change while
 * they are being read.
 */
using Platform.Drawing;
using Velmora.Content.Dungeons.Layout;
using Velmora.Content.Models.Kit;
using static Velmora.Content.Models.Kit.Space;

namespace Velmora.Content.Dungeons.Builders;

/// <summary>The meshes and lights of a square of a dungeon. Only the districts in view are drawn.</summary>
internal sealed class DistrictModel
{
    /// <summary>
    /// Whole-number division groups the cells: columns 0 to 5 fall in the first square, 6 to 11 in
    /// the next. Only floor cells are kept, so a square may hold far fewer than 36.
    /// </summary>
    private const int DistrictCells = 6;
    private const int CellsPerSconce = 3;
    private const int TallCourses = 4;
    private const float Course = 0.6f;
    private const float WallThickness = 0.85f;
    /// <summary>
    /// From a cell's centre to the middle of its wall, which puts the wall's inner face on the
    /// cell's edge.
    /// </summary>
    private const float WallLine = (Cell.Size + WallThickness) / 2;

    /// <summary>
    /// Clockwise from north. The index times 90 is the yaw that turns north to that side, and the
    /// following entry is the side that shares its right-hand corner, so the order matters.
    /// </summary>
    private static readonly (int East, int North)[] Sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    private readonly DungeonMap _map;
    private readonly DungeonLook _look;

    private DistrictModel(DungeonMap map, DungeonLook look, IEnumerable<Cell> cells, int seed)
    {
        (_map, _look) = (map, look);
        // The map and the look are set first because both drawings read them. Lamps is filled by
        // the second.
        Floor = Draw(cells, DrawFloor, seed);
        Walls = Draw(cells, DrawStanding, seed + 1);
    }

    public Mesh Floor { get; }

    public Mesh Walls { get; }

    /// <summary>Where sconces and braziers shine.</summary>
    public List<Vector3> Lamps { get; } = [];

    /// <summary>The floor cells of each square, in the order that seeds their models.</summary>
    public static Cell[][] Squares(DungeonMap map) =>
        [
            .. map
                .Cells.Where(map.IsFloor)
                .GroupBy(cell => (cell.Column / DistrictCells, cell.Row / DistrictCells))
                .Select(cells => cells.ToArray()),
        ];

    /// <summary>Models one square; the same model whenever it is made.</summary>
    public static DistrictModel Build(DungeonMap map, DungeonLook look, Cell[][] squares, int index) =>
        new(map, look, squares[index], seed: index);

    /// <summary>
    /// Models a whole dungeon, on all cores: the player is waiting at its door. The squares already made are kept.
    /// </summary>
    public static DistrictModel[] BuildAll(DungeonMap map, DungeonLook look, Cell[][] squares, DistrictModel?[] made) =>
        [
            .. Enumerable
                .Range(0, squares.Length)
                .AsParallel()
                .AsOrdered()
                .Select(index => made[index] ?? Build(map, look, squares, index)),
        ];

    /// <summary>
    /// Each cell is drawn around its own centre, and the shift is undone before the next. The
    /// variations follow from the seed and the order of calls, so one more Vary anywhere changes
    /// what is drawn after it.
    /// </summary>
    private static Mesh Draw(IEnumerable<Cell> cells, Action<Shape, Cell> draw, int seed) =>
        Shape.Build(
            shape =>
            {
                foreach (var cell in cells)
                {
                    using (shape.At(cell.Centre))
                        draw(shape, cell);
                }
            },
            seed
        );

    private void DrawFloor(Shape shape, Cell cell)
    {
        const float half = Cell.Size / 2;
        // A dark bed whose top lies at -0.07. The flagstones end between -0.02 and 0, so it shows
        // only in the gaps between them.
        shape.Box(V(0, -0.22f, 0), V(Cell.Size, 0.3f, Cell.Size), _look.Masonry * 0.55f, bevel: 0);
        foreach (var side in BothSides)
        {
            // Each row splits at its own place, up to 0.35 from the middle, so the joints do not
            // run straight through the cell.
            var joint = shape.Vary(-0.35f, 0.35f);
            Flagstone(shape, -half, joint, side * half / 2);
            Flagstone(shape, joint, half, side * half / 2);
        }

        // Under the walls too, so that a wall faded for standing in the way shows stone through its window, not a void.
        for (var side = 0; side < Sides.Length; side++)
        {
            // A floor neighbour lays its own bed there.
            if (_map.IsFloor(cell.Offset(Sides[side].East, Sides[side].North)))
                continue;
            using var facing = shape.At(default, yaw: side * 90);
            shape.Box(
                V(0, -0.22f, WallLine),
                V(Cell.Size + WallThickness, 0.3f, WallThickness),
                _look.Masonry * 0.4f,
                bevel: 0
            );
        }

        // Litter lies only beside walls, in about three of ten such cells. The wall test comes
        // first, so open cells use up no variation.
        if (Sides.Any(side => !_map.IsFloor(cell.Offset(side.East, side.North))) && shape.Vary(0, 1) < 0.3f)
            Litter(shape);
    }

    private void Flagstone(Shape shape, float from, float to, float z)
    {
        var stone = Paint.Flat(
            shape.Vary(0, 1) < 0.15f ? _look.Flagstones.Odd : _look.Flagstones.Common,
            Shading.Floor
        );
        // Each stone is cut 0.04 short both ways, which leaves the gaps, and sits at a slightly
        // different height.
        shape.Box(
            V((from + to) / 2, shape.Vary(-0.17f, -0.15f), z),
            V(to - from - 0.04f, 0.3f, Cell.Size / 2 - 0.04f),
            stone * shape.Vary(0.9f, 1.04f),
            bevel: 0.06f
        );
    }

    /// <summary>
    /// Three rounds of growth near the centre and rubble further out, at a radius of 0.85, each at
    /// a random angle.
    /// </summary>
    private void Litter(Shape shape)
    {
        for (var i = 0; i < 3; i++)
        {
            shape.Blob(
                Polar(shape.Vary(0, 360), 0.35f),
                V(1, 0.35f, 1) * shape.Vary(0.2f, 0.42f),
                _look.Growth,
                rough: 0.1f,
                smooth: 0.3f
            );
            shape.Blob(
                Polar(shape.Vary(0, 360), 0.85f),
                V(1, 0.7f, 0.9f) * shape.Vary(0.06f, 0.16f),
                _look.Masonry * 1.15f,
                detail: 0,
                rough: 0.15f,
                smooth: 0
            );
        }
    }

    /// <summary>
    /// Draws the four sides first, each turned so that it can be modelled as north, then whatever
    /// the map puts on the cell itself.
    /// </summary>
    private void DrawStanding(Shape shape, Cell cell)
    {
        for (var side = 0; side < Sides.Length; side++)
        {
            using var facing = shape.At(default, yaw: side * 90);
            DrawSide(shape, cell, Sides[side], next: Sides[(side + 1) % Sides.Length]);
        }

        switch (_map[cell])
        {
            case DungeonMap.Brazier:
                DungeonProps.Brazier(shape, _look);
                // Lamps are kept in dungeon coordinates, not the cell's, so the centre is added.
                Lamps.Add(cell.Centre + V(0, 1.9f, -0.1f));
                break;
            case DungeonMap.Pillar:
                DungeonProps.Pillar(shape, _look, courses: 1);
                break;
            case DungeonMap.Clutter:
                _look.DrawClutter(shape);
                break;
        }
    }

    // Drawn as if the side were north. Only north walls are tall: any other would hide the floor from the camera.
    private void DrawSide(Shape shape, Cell cell, (int East, int North) side, (int East, int North) next)
    {
        var isWall = !_map.IsFloor(cell.Offset(side.East, side.North));
        var isNextWall = !_map.IsFloor(cell.Offset(next.East, next.North));
        var isCornerRock = !_map.IsFloor(cell.Offset(side.East + next.East, side.North + next.North));
        // North walls take courses 0 to 3, up to 2.4. East and west take 0 and 1. South takes -3
        // to 0, from 1.8 below the floor to 0.6 above it.
        if (isWall)
            Wall(shape, lowestCourse: side.North < 0 ? -3 : 0, courses: side.North > 0 ? TallCourses : 2 + side.North);
        if (isWall && side.North > 0)
            Adorn(shape, cell);
        // A corner needs a pillar where two walls meet, or where rock juts out between two open
        // sides. With just one wall, that wall runs straight on and needs none. At the two
        // northern corners the pillar is as tall as the north wall.
        if (isCornerRock && isWall == isNextWall)
        {
            using (shape.At(V(WallLine + 0.1f, 0, WallLine + 0.1f)))
                DungeonProps.Pillar(shape, _look, courses: side.North + next.North > 0 ? TallCourses : 1);
        }
    }

    private void Wall(Shape shape, int lowestCourse, int courses)
    {
        const float half = Cell.Size / 2;
        for (var course = lowestCourse; course < courses; course++)
        {
            // The joint changes sides with each course, so the joints never line up. It also works
            // below the floor, where -3 % 2 is -1 and -2 % 2 is 0.
            var joint = shape.Vary(0.1f, 0.4f) * (course % 2 == 0 ? 1 : -1);
            Block(shape, -half, joint, course);
            Block(shape, joint, half, course);
        }
    }

    private void Block(Shape shape, float from, float to, int course)
    {
        // Courses below the floor darken by a fifth each: 0.8 at -1, 0.6 at -2 and 0.4 at -3. From
        // 0 up the factor is 1.
        var dimming = 1 + Math.Min(course, 0) * 0.2f;
        var centre = V((from + to) / 2, (course + 0.5f) * Course, WallLine + shape.Vary(-0.04f, 0.04f));
        using var askew = shape.At(
            centre,
            yaw: shape.Vary(-9, 9) * _look.Unevenness,
            roll: shape.Vary(-7, 7) * _look.Unevenness
        );
        // The more uneven the look, the larger the blocks, by up to a tenth at an unevenness of 1,
        // which helps to cover the gaps that turning them opens.
        shape.Box(
            default,
            V(to - from, Course, WallThickness) * (1 + 0.1f * _look.Unevenness),
            _look.Masonry * (shape.Vary(0.88f, 1.1f) * dimming),
            bevel: 0.08f + 0.07f * _look.Unevenness
        );
    }

    private void Adorn(Shape shape, Cell cell)
    {
        // Cells with something of their own standing on them keep a bare wall.
        if (_map[cell] != '.')
            return;

        using var onWall = shape.At(V(0, 0, Cell.Size / 2 - 0.08f));
        // Goes by the column, so neighbours line up along a wall: column 6 gets a sconce, 7 a
        // hanging and 8 nothing.
        if (cell.Column % CellsPerSconce == 0)
        {
            DungeonProps.Sconce(shape, _look);
            // The offset is not turned with the wall, which is right only because DrawSide adorns
            // north walls alone, where the yaw is 0.
            Lamps.Add(cell.Centre + V(0, 2, 0.1f));
        }
        else if (cell.Column % CellsPerSconce == 1)
        {
            _look.DrawHanging(shape);
        }
    }
}
