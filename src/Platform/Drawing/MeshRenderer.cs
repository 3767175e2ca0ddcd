namespace Platform.Drawing;

/// <summary>Shows a mesh at its object's pose. A negative scale turns it inside out: mirror the mesh instead.</summary>
public sealed class MeshRenderer(Mesh mesh) : Drawn<MeshRenderer>
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The renderer's own, unless it is given one to share.</summary>
    public Material Material { get; set; } = new();

    /// <summary>Turn it off for grass, flowers, markers and flat floors: their shadows cost more than they show.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Lets it turn see-through where it stands between the main camera and something kept in sight. Turn it on for
    /// what stands tall, never for ground: what is kept in sight itself never fades.
    /// </summary>
    public bool FadesInTheWay { get; set; }

    /// <summary>From 0, solid, to 1, as see-through as anything in the way gets; it still casts its whole shadow.</summary>
    public float SeeThrough { get; internal set; }

    /// <summary>The box around the mesh in world space.</summary>
    public Bounds WorldBounds => Mesh.Bounds.Transformed(SceneObject.WorldMatrix);
}
