using Platform.Drawing;
using Velmora.Content.Models.Kit;

namespace Velmora.Content.Models.Items;

/// <summary>How one valuable is shown.</summary>
/// <param name="piece">A single, cheap piece of it.</param>
public sealed class ValuableLook(string id, Func<Mesh> piece, Icon icon)
{
    private const float DropDiagonal = 1.15f;

    public string Id => id;

    public Icon Icon => icon;

    /// <summary>What lies on the ground and flies into the backpack: centred on its origin, about 0.9 long.</summary>
    public Mesh Drop => field ??= Fitted(piece());

    private static Mesh Fitted(Mesh mesh) => Shape.Centred(mesh, DropDiagonal / mesh.Bounds.Size.Length());
}
