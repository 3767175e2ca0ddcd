/*
 * Builds a small island with the hero, his house and some plants as a live 3D model, along with
 * the camera that films it for the loading picture. Each call of Build makes new scene objects,
 * while the land and the merged scenery are made on first use and then shared by later calls. Only
 * the land is squashed vertically, so whatever stands on it is placed at a height that is already
 * flattened.
 */
using Platform.Animation;
using Platform.Cameras;
using Platform.Drawing;
using Velmora.Content.Clips;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Figures;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Land;
using Velmora.Content.Models.Nature;

namespace Velmora.Content.Screens.Loading;

/// <summary>The live model of the loading picture: the hero before his house.</summary>
internal static class Islet
{
    // Seen from this low, cliffs of the usual height would fill the picture.
    private const float Flattening = 0.55f;
    /// <summary>
    /// The ground's height after the land's vertical scale. The hero and the scenery are not
    /// children of the land, so they need the scaled value; the unscaled one would leave them off
    /// the grass.
    /// </summary>
    private const float Lawn = Levels.Ground * Flattening;
    private const float Waterline = Levels.Seabed * Flattening + 0.1f;

    private static readonly Color NoonShade = Color.Hex(0xE6EBE6);
    /// <summary>
    /// Keeps the model far from anything near the world's origin. The eye is a child of the islet
    /// and moves along with it.
    /// </summary>
    private static readonly Vector3 OutOfSight = new(0, 0, -1000);
    private static readonly Vector3 Eye = new(0, 9.4f, -24);
    private static readonly Vector3 Aim = new(0, 1.1f, 0);
    private static readonly ChunkSite Site = new(Vector2.Zero, new(11.5f, 9), Seed: 4);

    private static ChunkModel Land => field ??= new IslandPlan(LandLook.Meadow, Site)[Site];

    /// <summary>
    /// Merges the water's rim and all the things on the lawn into one mesh, which a single renderer
    /// draws.
    /// </summary>
    private static Mesh Scenery =>
        field ??= Shape.Build(shape =>
        {
            shape.Cap(Land.Waterline.Grown(0.45f).At(Waterline), Paint.Glow(0xFFFFFF, 0xFFFFFF));
            // Lies 0.05 lower than the white cap so that the two surfaces do not coincide; it
            // shows as a band 0.6 wide around it.
            shape.Cap(Land.Waterline.Grown(1.05f).At(Waterline - 0.05f), Paint.Glow(0x8FEFDC, 0x8FEFDC));
            foreach (var (mesh, x, z, yaw, scale) in Things())
                shape.Add(mesh, new(x, Lawn, z), yaw, scale: scale);
        });

    public static SceneObject Build(out ModelCamera camera)
    {
        var figure = new Figure(FigureLooks.Hero);
        figure.Attach(figure.RightHand, "Axe", Tools.Axe);
        figure.Shoulder("Backpack", Tools.Backpack);
        // Runs on real time, so the hero keeps moving when game time is stopped.
        figure.Root.Add(new Animator(FigureControllers.Hero) { IsUnscaled = true });
        figure.Root.SetPose(new(0.7f, Lawn, -2.2f), Rotations.Yaw(190));

        var land = new SceneObject("Land") { LocalScale = new(1, Flattening, 1) };
        land.Add(new MeshRenderer(Land.Ground)).Material.Tint = NoonShade;
        var islet = new SceneObject(nameof(Islet), OutOfSight) { new MeshRenderer(Scenery), land, figure.Root };
        // Eye and Aim are both relative to the islet, so their difference is a valid local
        // direction; it looks down by about 19 degrees.
        var eye = islet.Add(new SceneObject("Eye", Eye) { LocalRotation = Rotations.Look(Aim - Eye) });
        camera = eye.Add(new ModelCamera { Subject = islet, FieldOfView = 22 });
        return islet;
    }

    /// <summary>
    /// Places have no height because everything stands on the lawn. The camera is on the negative
    /// side of Z, so lower values are nearer to it: flowers in front, the oak behind.
    /// </summary>
    private static (Mesh Mesh, float X, float Z, float Yaw, float Scale)[] Things() =>
        [
            (House.Mesh, -1.7f, 1.2f, -22, 0.95f),
            (Trees.Oak.Whole, 1.9f, 1.9f, 30, 1.1f),
            (Trees.Cherry.Whole, -4.1f, 0.9f, 40, 0.75f),
            (Trees.Palm.Whole, 4.1f, 0, 10, 1),
            (Rocks.Rock.Whole, 2.9f, -1.5f, 0, 0.7f),
            (Plants.FloweringBush, -3.2f, -1.6f, 70, 0.9f),
            (Props.Barrel, 0.4f, 0.6f, 0, 1),
            (Undergrowth.Daisy, -1.6f, -2.6f, 0, 1.3f),
            (Undergrowth.Poppy, -2.1f, -2.2f, 40, 1.3f),
            (Undergrowth.Buttercup, 2, -2.7f, 0, 1.3f),
            (Undergrowth.Tuft, -0.9f, -3, 0, 1.3f),
            (Undergrowth.Tuft, 1.7f, -0.8f, 50, 1.3f),
        ];
}
