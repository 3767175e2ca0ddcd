using Velmora.Content.Models.Land;

namespace Velmora.Content.Dungeons.Layout;

/// <summary>A square of a <see cref="DungeonMap"/>. Columns run east and rows north.</summary>
public readonly record struct Cell(int Column, int Row)
{
    /// <summary>The side of a cell, in world units.</summary>
    public const float Size = 2;

    /// <summary>On the floor, in the dungeon's own space.</summary>
    public Vector3 Centre => new(Column * Size, Levels.Ground, Row * Size);

    public Cell Offset(int east, int north) => new(Column + east, Row + north);
}
