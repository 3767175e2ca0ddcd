namespace Velmora.Content.Dungeons.Layout;

/// <summary>
/// A dungeon drawn as text, north at the top, one character to a <see cref="Cell"/>. A blank is rock; all else is floor:
/// <list type="table">
/// <item><c>.</c> bare, <c>*</c> lit from above, <c>f</c> brazier, <c>I</c> pillar, <c>o</c> clutter</item>
/// <item><c>@</c> arrival, <c>E</c> exit, <c>A</c> altar, <c>C</c> chest, <c>T</c> the boss's treasure</item>
/// <item><c>B</c> boss, <c>1</c> skirmisher, <c>2</c> brute, <c>3</c> shooter</item>
/// </list>
/// Walls, torches and colliders follow from it. Leave two rows of rock north of a room, or its wall hides the next.
/// </summary>
public sealed class DungeonMap(string drawing)
{
    public const char Rock = ' ';
    public const char Skylight = '*';
    public const char Brazier = 'f';
    public const char Pillar = 'I';
    public const char Clutter = 'o';

    private static readonly Dictionary<char, DungeonSpotKind> Kinds = new()
    {
        ['@'] = DungeonSpotKind.Arrival,
        ['E'] = DungeonSpotKind.Exit,
        ['A'] = DungeonSpotKind.Altar,
        ['C'] = DungeonSpotKind.Chest,
        ['T'] = DungeonSpotKind.BossChest,
        ['B'] = DungeonSpotKind.Boss,
        ['1'] = DungeonSpotKind.Skirmisher,
        ['2'] = DungeonSpotKind.Brute,
        ['3'] = DungeonSpotKind.Shooter,
    };

    private readonly string[] _rows = [.. drawing.ReplaceLineEndings("\n").Split('\n').Reverse()];

    /// <summary>The drawing's cells and a border of rock round them, row by row from the south-west.</summary>
    public IReadOnlyList<Cell> Cells =>
        field ??= [
            .. from row in Enumerable.Range(-1, _rows.Length + 2)
            from column in Enumerable.Range(-1, _rows.Max(line => line.Length) + 2)
            select new Cell(column, row),
        ];

    public IEnumerable<DungeonSpot> Spots =>
        Cells
            .Where(cell => Kinds.ContainsKey(this[cell]))
            .Select(cell => new DungeonSpot(Kinds[this[cell]], cell.Centre));

    public char this[Cell cell] =>
        _rows.ElementAtOrDefault(cell.Row) is { } row && (uint)cell.Column < row.Length ? row[cell.Column] : Rock;

    public bool IsFloor(Cell cell) => this[cell] != Rock;

    /// <summary>Covers all floor, or all rock, with few rectangles, each given by its south-west and north-east cells.</summary>
    public IEnumerable<(Cell First, Cell Last)> Rectangles(bool ofFloor)
    {
        var uncovered = Cells.Where(cell => IsFloor(cell) == ofFloor).ToHashSet();
        foreach (var first in Cells.Where(uncovered.Contains))
        {
            var (width, depth) = (1, 1);
            while (uncovered.Contains(first.Offset(width, 0)))
                width++;
            while (RowOf(first, width, depth).All(uncovered.Contains))
                depth++;
            for (var row = 0; row < depth; row++)
                uncovered.ExceptWith(RowOf(first, width, row));
            yield return (first, first.Offset(width - 1, depth - 1));
        }
    }

    private static IEnumerable<Cell> RowOf(Cell first, int width, int row) =>
        Enumerable.Range(0, width).Select(column => first.Offset(column, row));
}
