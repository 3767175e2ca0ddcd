using Platform.Drawing;
using Velmora.Content.Models.Kit;

namespace Velmora.Content.Models.Land;

/// <summary>
/// The meshes and outlines of one chunk, cut by an <see cref="IslandPlan"/>. Their origin is the site's centre at y = 0.
/// </summary>
public sealed class ChunkModel
{
    private const float RimWidth = 0.9f;
    private const float CliffFoot = 0.25f;
    private const float TintedShare = 0.8f;

    private readonly LandLook _look;
    private readonly Contour _territory;
    private readonly Contour _ghost;
    private readonly int _seed;

    internal ChunkModel(LandLook look, Contour outline, Contour territory, Contour ghost, int seed)
    {
        (_look, _territory, _ghost, _seed) = (look, territory, ghost, seed);
        Outline = outline;
        Lawn = outline.Grown(-RimWidth, ripple: 0.2f);
    }

    /// <summary>The edge of the walkable top, rim included: for the collider and for navigation.</summary>
    public Contour Outline { get; }

    /// <summary>The edge of the turf: what stands on the chunk belongs inside it.</summary>
    public Contour Lawn { get; }

    /// <summary>The part of the turf that is this chunk's own, whichever neighbours are open.</summary>
    public Contour Heartland =>
        field ??= Contour.Trace(point => Lawn.Contains(point) && _territory.Contains(point) ? -1 : 1).Rounded(3);

    /// <summary>Where the cliff meets the sea.</summary>
    public Contour Waterline => field ??= Outline.Grown(CliffFoot);

    public Mesh Ground =>
        field ??= Shape.Build(
            shape =>
            {
                Landforms.Turf(shape, Lawn, Levels.Ground, _look);
                Landforms.Beach(shape, Outline, Lawn, _look);
                Landforms.Cliffs(shape, Outline, Levels.Seabed, Levels.Rim - 0.24f, _look.Cliffs);
            },
            _seed
        );

    private Mesh GhostSlab => field ??= Shape.Build(shape => Landforms.Ghost(shape, _ghost, _look));

    private Mesh GhostDashes => field ??= Shape.Build(shape => Landforms.Dashes(shape, _ghost));

    /// <summary>The open chunk with its shore foam and ground cover, but no collider.</summary>
    /// <param name="cover">The quarters of its ground cover, from <see cref="Cover"/>.</param>
    public SceneObject BuildLand(Mesh[] cover) =>
        new("Land") { new MeshRenderer(Ground), new Shore(Waterline.Points), Covering(cover) };

    /// <summary>The mesh of <see cref="BuildTint"/>: the heartland in a colour of its own, 0xRRGGBB.</summary>
    public Mesh Tint(uint rgb)
    {
        var edge = Heartland.Grown(-0.2f);
        var middle = new Contour([.. edge.Points.Select(point => point * TintedShare)]);
        Vector3[][] rings = [edge.At(Levels.Ground + 0.004f), middle.At(Levels.Ground + 0.012f)];
        return Shape.Build(shape => shape.Loft(rings, new Paint(_look.Lawn, rgb, Shading.Lawn)));
    }

    /// <summary>Gives the heartland the colour of a <see cref="Tint"/>, which fades into the lawn's at the edge.</summary>
    public static SceneObject BuildTint(Mesh tint) => new("Tint") { new MeshRenderer(tint) { CastsShadow = false } };

    /// <summary>What grows on the lawn, in quarters.</summary>
    /// <param name="isBare">Says where nothing may grow, such as on paths and under buildings.</param>
    /// <param name="kinds">What grows on it, if not what grows all over its biome.</param>
    public Mesh[] Cover(Predicate<Vector2>? isBare = null, Mesh[]? kinds = null) =>
        Shape.BuildQuartered(
            shape =>
            {
                var meadow = Lawn.Grown(-0.4f);
                GroundCover.Scatter(
                    shape,
                    kinds ?? _look.Cover,
                    point => meadow.Contains(point) && _territory.Contains(point) && isBare?.Invoke(point) != true
                );
                GroundCover.Strew(shape, _look.Flotsam, Outline.Grown(-RimWidth * 0.42f));
            },
            _seed
        );

    /// <summary>What stands for the chunk while it is locked: a pale slab on the water inside a dashed line.</summary>
    public SceneObject BuildGhost() =>
        new("Ghost")
        {
            new MeshRenderer(GhostSlab),
            new SceneObject("Dashes") { new MeshRenderer(GhostDashes) { CastsShadow = false } },
        };

    private static SceneObject Covering(Mesh[] quarters)
    {
        var cover = new SceneObject("Cover");
        foreach (var quarter in quarters)
            cover.Add(new SceneObject("Quarter") { new MeshRenderer(quarter) { CastsShadow = false } });

        return cover;
    }
}
