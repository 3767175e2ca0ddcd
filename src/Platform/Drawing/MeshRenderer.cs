namespace Platform.Drawing;

/// <summary>Shows a mesh at its object's pose. A negative scale turns it inside out: mirror the mesh instead.</summary>
public sealed class MeshRenderer(Mesh mesh) : Drawn<MeshRenderer>
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The renderer's own, unless it is given one to share.</summary>
    public Material Material { get; set; } = new();

    /// <summary>Turn it off for grass, flowers, markers and flat floors: their shadows cost more than they show.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The box around the mesh in world space.</summary>
    public Bounds WorldBounds => Mesh.Bounds.Transformed(SceneObject.WorldMatrix);
}
