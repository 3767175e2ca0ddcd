/*
 * Assembles the demo island as one scene object from a plan of three sites, two built as walkable
 * land and one as a ghost. The scenery comes from a table whose rows each become a mesh with a
 * shade and a collider, while the road's points serve both the footpaths and the shaping of the
 * land. Positions in the tables are island coordinates, with the second number of a Vector2 used
 * as z.
 */
using Platform.Drawing;
using Platform.Particles;
using Platform.Physics;
using Velmora.Content.Effects;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Land;
using Velmora.Content.Models.Nature;

namespace Velmora.Content.Demo;

/// <summary>Two open chunks with a village on them, and a locked one beside them.</summary>
internal static class DemoIsland
{
    /// <summary>
    /// The sites are also the keys by which the plan is read, so a new one must be passed to
    /// IslandPlan before it is looked up.
    /// </summary>
    private static readonly ChunkSite West = new(new(-6.5f, 2), new(14, 14), Seed: 1);
    private static readonly ChunkSite East = new(new(5, 3.5f), new(14, 14), Seed: 2);
    private static readonly ChunkSite Locked = new(new(13, -6), new(12, 11), Seed: 3);

    /// <summary>
    /// The side path branches from the third point by its index, so inserting a point before it
    /// moves the fork. Land measures distance to these bends and not to the lines between them, so
    /// widely spaced bends mark less ground.
    /// </summary>
    private static readonly Vector2[] Road =
    [
        new(-7.2f, -4.2f),
        new(-6, -2.2f),
        new(-4.4f, 0),
        new(-2, 1.4f),
        new(1.5f, 1.8f),
        new(4.5f, 2),
        new(7.5f, 2.8f),
    ];

    public static SceneObject Build()
    {
        var plan = new IslandPlan(LandLook.Meadow, West, East, Locked);
        // What Place returns has only a renderer, so the jetty and the fish get neither collider
        // nor shade.
        var island = new SceneObject("Island")
        {
            new Footpath(Road),
            new Footpath([Road[2], new(-6, 1.6f), new(-6.8f, 3)]),
            Land(plan, West),
            Land(plan, East),
            new SceneObject("Locked", Locked.Centre.AtHeight(0)) { plan[Locked].BuildGhost() },
            Place(Props.Jetty, new Vector3(-7.6f, Levels.Ground - 0.1f, -4.6f), yaw: 25),
            Place(Fish.Snapper, new Vector3(-2, Levels.Sea - 0.5f, -6.8f), yaw: 70),
            Place(Fish.Sardine, new Vector3(0.5f, Levels.Sea - 0.7f, -6.2f), yaw: 100),
        };
        foreach (var (mesh, x, z, yaw, radius) in Things())
        {
            var thing = island.Add(Place(mesh, new Vector3(x, Levels.Ground, z), yaw));
            // The house is told from the other rows by its mesh, which relies on House.Mesh giving
            // the same mesh here as in the table. The smoke is a child of the house, so the
            // chimney's position is in the house's own space and turns with it.
            if (mesh == House.Mesh)
                thing.Add(
                    new SceneObject("Smoke", House.ChimneyMouth)
                    {
                        new ParticleEmitter(Puffs.Smoke) { PlaysOnEnable = true },
                    }
                );
            thing.Add(new ContactShade(radius + 0.9f));
            // Two units taller than the width of its round ends, so a thin thing still blocks a
            // walker: the house gets 5.8 and a fence 2.4.
            thing.Add(CapsuleCollider.Standing(radius, height: 2 * radius + 2));
        }

        // Rocks standing in the sea. The x coordinate doubles as the yaw, which turns each
        // differently, and the shore is added to the rock itself, so its outline is relative to
        // the rock.
        foreach (var spot in (Vector2[])[new(-14.5f, -3.5f), new(15, 6), new(-13, 11.5f)])
            island
                .Add(Place(Rocks.Rock.Whole, spot.AtHeight(Levels.Sea - 0.1f), spot.X))
                .Add(new Shore([new(-0.7f, 0), new(0, -0.5f), new(0.9f, 0), new(0, 0.5f)]));
        return island;
    }

    /// <summary>
    /// X and Z are the position, yaw is in degrees, and the radius sizes both the collider and,
    /// with 0.9 added, the shade.
    /// </summary>
    private static (Mesh Mesh, float X, float Z, float Yaw, float Radius)[] Things() =>
        [
            (House.Mesh, -7.5f, 5.2f, -20, 1.9f),
            (MarketStall.Mesh, 2.6f, 4.6f, 16, 1.4f),
            (BuildingSite.Mesh, 7.8f, 5.6f, 20, 1.8f),
            (Props.Barrel, 0.4f, 4.2f, 0, 0.3f),
            (Props.Crate, 4.7f, 4.2f, 30, 0.3f),
            (Props.Barrel, -5, 4.6f, 0, 0.3f),
            (Props.Fence, -10.6f, -0.9f, -10, 0.2f),
            (Props.Fence, -9.5f, -1.1f, 10, 0.2f),
            (Plants.Wheat.Whole, -10.6f, 0.6f, 10, 0.5f),
            (Plants.Wheat.Whole, -8.9f, 0.4f, 10, 0.5f),
            (Trees.Oak.Whole, 2.5f, -0.6f, 0, 0.45f),
            (Trees.Cherry.Whole, -11, 3.8f, 40, 0.45f),
            (Trees.AutumnOak.Whole, 5, 8.4f, 80, 0.45f),
            (Trees.Pine.Whole, -3.8f, 7.6f, 0, 0.45f),
            (Trees.Pine.Whole, 2.4f, 8.6f, 50, 0.45f),
            (Trees.Palm.Whole, 10.8f, 3.8f, 10, 0.3f),
            (Trees.Stump, 4.6f, -1.2f, 0, 0.35f),
            (Rocks.Rock.Whole, -2.4f, 4.4f, 0, 0.7f),
            (Rocks.IronVein.Whole, -2.2f, 6.8f, 20, 0.7f),
            (Rocks.CrystalCluster.Whole, 0.2f, 7.4f, -10, 0.7f),
            (Plants.FloweringBush, -7.4f, -1.2f, 0, 0.4f),
            (Plants.Bush, -4.2f, 5.6f, 0, 0.4f),
            (Plants.Bush, 5.2f, 6.4f, 90, 0.4f),
            (Plants.FloweringBush, -3.6f, -2.8f, 70, 0.4f),
            (Goods.StoneBlocks, 8.2f, 1, 20, 0.4f),
            (Goods.Logs, 6.2f, -0.4f, -30, 0.4f),
        ];

    /// <summary>
    /// BuildLand asks about points relative to the site's centre, so the centre is added before
    /// comparing with the road. For West, the point (2, -1) becomes (-4.5, 1), about 1 from the
    /// bend at (-4.4, 0), and so counts as road. The collider takes its footprint from the same
    /// plan entry, which keeps the walkable edge on the modelled one.
    /// </summary>
    private static SceneObject Land(IslandPlan plan, ChunkSite site) =>
        new("Chunk", site.Centre.AtHeight(0))
        {
            plan[site].BuildLand(point => Road.Any(bend => Vector2.Distance(bend, site.Centre + point) < 1.7f)),
            new PrismCollider
            {
                Footprint = new(plan[site].Outline.Points),
                Top = Levels.Ground,
                Bottom = Levels.Seabed,
            },
        };

    /// <summary>
    /// The result has no parent yet; the caller adds it to the island and may hang more on it.
    /// </summary>
    private static SceneObject Place(Mesh mesh, Vector3 position, float yaw)
    {
        var thing = new SceneObject("Thing", position) { new MeshRenderer(mesh) };
        thing.LocalRotation = Rotations.Yaw(yaw);
        return thing;
    }
}
