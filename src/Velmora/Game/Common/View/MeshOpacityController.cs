using Platform.Drawing;

namespace Velmora.Game.Common.View;

/// <summary>Fades one renderer, and none of those it shared a material with.</summary>
public sealed class MeshOpacityController : Behaviour
{
    public const string OpacityPropertyName = Material.OpacityName;

    public required MeshRenderer MeshRenderer { get; init; }

    private Material OwnMaterial => field ??= MeshRenderer.Material = MeshRenderer.Material.Copy();

    /// <param name="alpha">From 0, unseen, to 1, solid.</param>
    public void SetOpacity(float alpha) => OwnMaterial.SetFloat(OpacityPropertyName, alpha);
}
