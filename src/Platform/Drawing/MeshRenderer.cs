namespace Platform.Drawing;

/// <summary>Shows a mesh at its object's pose. A negative scale turns it inside out: mirror the mesh instead.</summary>
public sealed class MeshRenderer(Mesh mesh) : Drawn<MeshRenderer>
{
    private static readonly PerBoot<LiveList<MeshRenderer>> Fading = new();

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The renderer's own, unless it is given one to share.</summary>
    public Material Material { get; set; } = new();

    /// <summary>Turn it off for grass, flowers, markers and flat floors: their shadows cost more than they show.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Lets it turn see-through where it stands between the main camera and something kept in sight. Turn it on for
    /// what stands tall, never for ground: what is kept in sight itself never fades.
    /// </summary>
    public bool FadesInTheWay
    {
        get;
        set
        {
            field = value;
            if (value && IsRunning)
                MayFade.Add(this);
            else if (!value)
            {
                MayFade.Remove(this);
                SeeThrough = 0;
            }
        }
    }

    /// <summary>From 0, solid, to 1, as see-through as anything in the way gets; it still casts its whole shadow.</summary>
    public float SeeThrough { get; internal set; }

    /// <summary>
    /// One bit for each of <see cref="Cameras.Sight.Kept"/> that it is part of, whose window it keeps shut: a thing
    /// that gives way opens only where it hides another.
    /// </summary>
    public int KeptWithin { get; internal set; }

    /// <summary>The box around the mesh in world space.</summary>
    public Bounds WorldBounds => Mesh.Bounds.Transformed(SceneObject.WorldMatrix);

    /// <summary>Those running that may fade, in the order they became so.</summary>
    internal static LiveList<MeshRenderer> MayFade => Fading.Value;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (FadesInTheWay)
            MayFade.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MayFade.Remove(this);
    }
}
