using Velmora.Content.Dungeons.Builders;

namespace Velmora.Content.Dungeons.Layout;

/// <summary>One dungeon: where it lies, how it looks and what stands where.</summary>
public sealed class DungeonPlan
{
    public required string Id { get; init; }

    /// <summary>Where the map's south-west cell lies in the world, far from every island.</summary>
    public required Vector3 Origin { get; init; }

    public required DungeonLook Look { get; init; }

    public required DungeonMap Map { get; init; }

    internal DistrictModel[] Districts => field ??= DistrictModel.BuildAll(Map, Look, Squares, Made);

    private Cell[][] Squares => field ??= DistrictModel.Squares(Map);

    private DistrictModel?[] Made => field ??= new DistrictModel?[Squares.Length];

    /// <summary>Models the squares one at a time, each a small piece of work, so that the first visit finds them made.</summary>
    internal IEnumerable<Action> WarmDistricts()
    {
        for (var index = 0; index < Squares.Length; index++)
        {
            var square = index;
            yield return () => Made[square] ??= DistrictModel.Build(Map, Look, Squares, square);
        }
    }
}
