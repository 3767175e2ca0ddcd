using Platform.Drawing;
using Velmora.Content.Models.Land;

namespace Velmora.Content.Islands.Layout;

/// <summary>A main island, its outer islands and the sea around them. Only one biome is built at a time.</summary>
public sealed class Biome
{
    private readonly Dictionary<Plot, ChunkModel> _models = [];

    public required string Id { get; init; }

    public required Func<LandLook> Look { get; init; }

    public required Func<Atmosphere> Atmosphere { get; init; }

    public Func<SceneObject>? Weather { get; init; }

    /// <summary>In the order in which the quests open them, the open one first.</summary>
    public required IReadOnlyList<Chunk> Chunks { get; init; }

    public required IReadOnlyList<Isle> Isles { get; init; }

    /// <summary>What lies on the water.</summary>
    public required IReadOnlyList<Spot> Sea { get; init; }

    /// <summary>What is strewn over the rest of the water; list a kind twice to see twice as much of it.</summary>
    public required IReadOnlyList<Decor> SeaRocks { get; init; }

    /// <summary>The south-west and north-east corners of the water that can be sailed.</summary>
    public required (Vector2 Min, Vector2 Max) SeaBounds { get; init; }

    public IEnumerable<Plot> Plots => [.. Chunks, .. Isles];

    /// <summary>The centre lines of its paths, in the world.</summary>
    public IReadOnlyList<Vector2[]> Paths => field ??= [.. Plots.SelectMany(PathLayer.PathsOf)];

    private IslandPlan MainIsland => field ??= new(Look(), [.. Chunks.Select(chunk => chunk.Site)]);

    /// <summary>The coast and meshes of one of its plots, about that plot's centre.</summary>
    public ChunkModel ModelOf(Plot plot)
    {
        if (!_models.TryGetValue(plot, out var model))
            _models[plot] = model = (plot is Chunk ? MainIsland : new IslandPlan(Look(), plot.Site))[plot.Site];

        return model;
    }

    /// <summary>Its spots of one kind, on land and at sea.</summary>
    public IEnumerable<Placed<T>> All<T>()
        where T : Spot =>
        Plots
            .SelectMany(plot => plot.Spots.OfType<T>().Select(spot => new Placed<T>(spot, this, plot)))
            .Concat(Sea.OfType<T>().Select(spot => new Placed<T>(spot, this, Plot: null)));
}
