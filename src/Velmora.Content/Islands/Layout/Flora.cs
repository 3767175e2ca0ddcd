using Platform.Drawing;

namespace Velmora.Content.Islands.Layout;

/// <summary>What grows wild on a plot, wherever there is room.</summary>
/// <param name="Tint">The colour that the ground takes away from the plot's edges, as 0xRRGGBB.</param>
/// <param name="Cover">Tufts and flowers; list a kind twice to see twice as much of it.</param>
/// <param name="Shrubs">What stands along the edges.</param>
public sealed record Flora(uint Tint, Func<Mesh[]> Cover, params Decor[] Shrubs);
