using Platform;
using Platform.Cameras;
using Platform.Drawing;
using Velmora.Desktop.Rendering.Gpu;

namespace Velmora.Desktop.Rendering.World;

/// <summary>Draws the scene into the window: ground map and shadows, then solid models, the sea, and all that blends.</summary>
internal sealed class WorldRenderer(MeshCache meshes, ShaderProgram depthOnly) : IDisposable
{
    private const float SeaRadius = 400;
    private const float LevelOfNoSea = -1e6f;

    // Holds while a scene is loading or has no atmosphere of its own.
    private static readonly Atmosphere Nowhere = new() { Lighting = Studio.Lighting, Background = Color.Hex(0x171429) };

    private readonly GroundMap _ground = new(meshes);
    private readonly ShadowMap _shadows = new(meshes, depthOnly);
    private readonly Patterns _patterns = new();
    private readonly Lamps _lamps = new();
    private readonly ModelPass _models = new(meshes, depthOnly);
    private readonly DrawList _seaSurface = new(meshes);

    // The share of its cover that what stands in the way of something kept in sight loses at the heart of the window.
    private const float MostSeeThrough = 0.8f;

    // Without a graphics card the lamps cost a third of the frame even when none shines, so only a scene that has some
    // pays for them. Each comes with the ground and without, and with the ground and a window for what is in the way.
    private readonly ShaderProgram?[] _modelPrograms = new ShaderProgram?[6];
    private readonly ShaderProgram _seaProgram = new(
        [$"SHORE_REACH {GroundMap.ShoreReach}", $"FOAM_REACH {GroundMap.FoamReach}"],
        "surroundings.glsl",
        "sea.frag"
    );

    public void Draw(Camera? camera)
    {
        var atmosphere = Atmosphere.Current ?? Nowhere;
        if (camera is null)
            RenderTarget.BindWindowAndClear(atmosphere.Background);
        else
            Draw(new Viewpoint(camera), atmosphere);
    }

    public void Dispose()
    {
        _ground.Dispose();
        _shadows.Dispose();
        _patterns.Dispose();
        _models.Dispose();
        _seaSurface.Dispose();
        foreach (var program in _modelPrograms)
            program?.Dispose();
        _seaProgram.Dispose();
    }

    private void Draw(in Viewpoint camera, Atmosphere atmosphere)
    {
        var breeze = new Breeze((float)Time.Elapsed, atmosphere.Wind);
        var lowestLevel = atmosphere.Sea?.Level ?? 0;
        var footprint = ViewCorners.Of(camera, lowestLevel);

        _shadows.Begin(footprint, camera, atmosphere.Lighting.ToSun, lowestLevel);
        _models.Begin(camera, atmosphere.Sea);
        Gather(camera);
        _ground.Draw(footprint, atmosphere.Sea);
        _shadows.Draw(breeze);

        RenderTarget.BindWindowAndClear(atmosphere.Background);
        var groundless = PrepareModelProgram(camera, breeze, atmosphere, Kind.Groundless);
        var program = PrepareModelProgram(camera, breeze, atmosphere, Kind.WithGround);
        _models.DrawSolid(program, groundless);
        if (atmosphere.Sea is { } sea)
            DrawSea(camera, breeze, sea);

        var inTheWay = _models.HasFadingInTheWay
            ? PrepareModelProgram(camera, breeze, atmosphere, Kind.InTheWay)
            : null;
        if (inTheWay is not null)
        {
            inTheWay.Set("keptCount", Sight.Kept.Length);
            if (!Sight.Kept.IsEmpty)
                inTheWay.Set("kept", Sight.Kept);
        }

        _models.DrawSeeThrough(program, breeze, inTheWay);
    }

    private void Gather(in Viewpoint camera)
    {
        foreach (var renderer in MeshRenderer.Running)
        {
            var instance = Instance.Of(renderer, out var bounds);
            _models.Add(renderer.Mesh, instance, bounds);
            if (renderer.CastsShadow)
                _shadows.Add(renderer.Mesh, instance, bounds);
        }

        _models.AddSwarms();
        _lamps.Gather(camera);
    }

    private ShaderProgram PrepareModelProgram(in Viewpoint camera, Breeze breeze, Atmosphere atmosphere, Kind kind)
    {
        var isLit = _lamps.Count > 0;
        var program = _modelPrograms[(isLit ? 3 : 0) + (int)kind] ??= NewModelProgram(isLit, kind);

        UseWithSurroundings(program, camera, breeze);
        if (_lamps.Count > 0)
            _lamps.ShowTo(program);
        program.Set(atmosphere.Lighting);
        program.Set("pathColor", atmosphere.PathColor);
        program.Set("seaLevel", atmosphere.Sea?.Level ?? LevelOfNoSea);
        program.Set("seaColor", atmosphere.Sea?.Middle ?? Color.White);
        return program;
    }

    private static ShaderProgram NewModelProgram(bool isLit, Kind kind)
    {
        List<string> defines = ["IN_WORLD"];
        if (isLit)
            defines.Add($"MAX_LAMPS {Lamps.Limit}");
        if (kind == Kind.Groundless)
            defines.Add("GROUNDLESS");
        if (kind == Kind.InTheWay)
        {
            defines.Add("SEE_THROUGH");
            defines.Add($"MOST_KEPT {Sight.MostKept}");
            defines.Add(FormattableString.Invariant($"MOST_SEE_THROUGH {MostSeeThrough:0.00}"));
        }

        return new ShaderProgram([.. defines], "surroundings.glsl", "model.frag");
    }

    // The sea leaves no depth behind, so what lies just under it can be blended over it afterwards.
    private void DrawSea(in Viewpoint camera, Breeze breeze, Sea sea)
    {
        PixelMode.Backdrop();
        UseWithSurroundings(_seaProgram, camera, breeze);
        _seaProgram.Set("shallowColor", sea.Shallow);
        _seaProgram.Set("middleColor", sea.Middle);
        _seaProgram.Set("deepColor", sea.Deep);
        var place = Matrix4x4.CreateScale(SeaRadius) * Matrix4x4.CreateTranslation(camera.Eye with { Y = sea.Level });
        _seaSurface.DrawOnly(Quads.FacingUp, new Instance(place, Color.White));
    }

    private void UseWithSurroundings(ShaderProgram program, in Viewpoint camera, Breeze breeze)
    {
        program.Use(camera, breeze);
        _ground.ShowTo(program);
        _shadows.ShowTo(program);
        _patterns.ShowTo(program);
    }

    private enum Kind
    {
        Groundless,
        WithGround,
        InTheWay,
    }
}
