using Platform.Drawing;
using Velmora.Content.Islands.Layout;

namespace Velmora.Content.Islands;

/// <summary>A place that a map pointer shows the way to.</summary>
/// <param name="At">In the world, as (x, z).</param>
/// <param name="Quest">The number of the quest that reveals it; null if it is known from the first.</param>
internal sealed record Landmark(string Id, Biome Biome, Vector2 At, Icon Icon, int? Quest)
{
    /// <summary>Within so many units of the middle of the view it can be seen, and needs no pointer.</summary>
    public float SightRange { get; init; } = 15;
}
