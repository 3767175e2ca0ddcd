using Platform.Drawing;
using Velmora.Content.Models.Kit;

namespace Velmora.Content.Models.Nature;

/// <summary>How a resource node looks from whole to spent. Every mesh stands on its origin and is built once.</summary>
/// <param name="build">Draws the node at a wear from 0 (whole) to just under 1 (one hit left).</param>
public sealed class NodeModel(Action<Shape, float> build, Func<Mesh> spent)
{
    private readonly Dictionary<float, Mesh> _byWear = [];

    public Mesh Whole => Worn(0);

    /// <summary>What is left until the node grows back.</summary>
    public Mesh Spent => field ??= spent();

    /// <summary>One mesh for each point of durability, the whole node first.</summary>
    public Mesh[] Stages(int durability) =>
        [.. Enumerable.Range(0, durability).Select(hits => Worn((float)hits / durability))];

    /// <summary>How many of a node's parts are still there; never none.</summary>
    internal static int PartsLeft(int parts, float wear) => (int)MathF.Ceiling(parts * (1 - wear));

    private Mesh Worn(float wear)
    {
        if (!_byWear.TryGetValue(wear, out var mesh))
            _byWear[wear] = mesh = Shape.Build(shape => build(shape, wear));

        return mesh;
    }
}
