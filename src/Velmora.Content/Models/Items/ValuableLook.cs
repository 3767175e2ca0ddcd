using Platform.Drawing;
using Velmora.Content.Models.Kit;

namespace Velmora.Content.Models.Items;

/// <summary>How one valuable is shown.</summary>
/// <param name="piece">A single, cheap piece of it.</param>
public sealed class ValuableLook(string id, Func<Mesh> piece, Icon icon)
{
    private const float DropSize = 0.8f;

    public string Id => id;

    public Icon Icon => icon;

    /// <summary>What lies on the ground and flies into the backpack: centred on its origin, 0.8 at its longest.</summary>
    public Mesh Drop => field ??= Fitted(piece());

    private static Mesh Fitted(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        return Shape.Centred(mesh, DropSize / MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}
