using Platform.Drawing;
using Velmora.Desktop.Rendering.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace Velmora.Desktop.Rendering;

/// <summary>The models in one view: solid ones grouped by mesh, then see-through ones from back to front.</summary>
internal sealed class ModelPass(MeshCache meshes, ShaderProgram depthOnly) : IDisposable
{
    // A fin may break the surface, and the fish is still drawn as lying under it.
    private const float SubmergedAllowance = 0.3f;
    private const float FlatThickness = 0.05f;

    // A see-through thing's order holds, from the top, its nearness, its turn in the frame, and these flags.
    private const long ShowsOuterLayerOnly = 1;
    private const long FadesInTheWay = 2;
    private const int NearnessShift = 24;
    private const float NearnessSteps = 1000;

    private readonly DrawList _solid = new(meshes);
    private readonly DrawList _seeThrough = new(meshes);
    private Viewpoint _viewpoint;
    private float _seaLevel;

    /// <summary>Whether something added fades where it stands in the way of something kept in sight.</summary>
    public bool HasFadingInTheWay { get; private set; }

    public void Begin(in Viewpoint viewpoint, Sea? sea = null)
    {
        HasFadingInTheWay = false;
        _viewpoint = viewpoint;
        _seaLevel = sea?.Level ?? float.NegativeInfinity;
        _solid.Clear();
        _seeThrough.Clear();
    }

    /// <summary>Adds a model if it is in view.</summary>
    public void Add(Mesh mesh, in Instance instance, in Bounds bounds)
    {
        if (instance.Tint.A <= 0 || !_viewpoint.Sees(bounds))
            return;

        var isSubmerged = bounds.Center.Y < _seaLevel && bounds.Max.Y < _seaLevel + SubmergedAllowance;
        if (instance.IsSolid && !mesh.IsTranslucent && !isSubmerged && !instance.IsFadingInTheWay)
        {
            _solid.Add(mesh, instance, withoutBottoms: instance.IsUpright && _viewpoint.LooksDownOn(bounds));
            return;
        }

        var hasLayers = !instance.IsAdditive && mesh.Bounds.Size.Y > FlatThickness;
        HasFadingInTheWay |= instance.IsFadingInTheWay;
        var flags = (hasLayers ? ShowsOuterLayerOnly : 0) | (instance.IsFadingInTheWay ? FadesInTheWay : 0);
        _seeThrough.Add(mesh, instance, OrderAt(bounds.Center) | flags);
    }

    public void AddSwarms()
    {
        foreach (var swarm in Swarm.Running)
        {
            for (var i = 0; i < swarm.Count; i++)
            {
                var (place, tint) = swarm.CopyAt(i);
                if (!_viewpoint.Sees(swarm.Mesh.Bounds.Transformed(place)))
                    continue;

                var instance = new Instance(place, tint, swarm.Material);
                _seeThrough.Add(swarm.Mesh, instance, OrderAt(swarm.SceneObject.Position));
            }
        }
    }

    /// <param name="groundless">For meshes with no lawn or floor, which come first; without a graphics card
    /// even ground work a pixel skips is dear.</param>
    public void DrawSolid(ShaderProgram program, ShaderProgram groundless)
    {
        PixelMode.Solid();
        _solid.Upload();
        groundless.Use();
        var next = 0;
        while (next < _solid.Count && !_solid.ShowsGroundAt(next))
            next = _solid.DrawRun(next);

        program.Use();
        while (next < _solid.Count)
            next = _solid.DrawRun(next);
    }

    /// <param name="inTheWay">For what fades where it stands in the way of something kept in sight.</param>
    public void DrawSeeThrough(ShaderProgram program, Breeze breeze, ShaderProgram? inTheWay = null)
    {
        PixelMode.Blended();
        depthOnly.Use(_viewpoint, breeze);
        _seeThrough.Upload();
        for (var next = 0; next < _seeThrough.Count; )
        {
            var order = _seeThrough.OrderAt(next);
            if ((order & ShowsOuterLayerOnly) != 0)
                FillDepth(next);
            ((order & FadesInTheWay) != 0 ? inTheWay ?? program : program).Use();
            next = _seeThrough.DrawRun(next);
        }
    }

    public void Dispose()
    {
        _solid.Dispose();
        _seeThrough.Dispose();
    }

    private long OrderAt(Vector3 point) =>
        (long)(-Vector3.Distance(point, _viewpoint.Eye) * NearnessSteps) << NearnessShift
        | (long)_seeThrough.Count << 2;

    // With its depth in place, a fading model hides its own insides.
    private void FillDepth(int place)
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.EnableDepthMask();
        depthOnly.Use();
        _seeThrough.DrawRun(place);
        Rlgl.DisableDepthMask();
        Rlgl.ColorMask(true, true, true, true);
    }
}
