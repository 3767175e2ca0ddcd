/*
 * Builds what fishing needs in the world: shoal zones, the circle round the raft, and the fish.
 * Zone makes a trigger with the data for spawning one kind of fish, and Swimmer makes the fish's
 * body, animation, splash and catching bar. AddCircle hangs the circle on an existing raft and
 * returns its view for the caller to keep. The circle's mesh and the swimming controller are built
 * once and shared, while the circle's material is made for each raft because its opacity changes.
 */
using Platform.Animation;
using Platform.Drawing;
using Platform.Particles;
using Platform.Physics;
using Velmora.Content.Effects;
using Velmora.Content.Islands.Layout;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Land;
using Velmora.Content.Screens.Kit;
using Velmora.Game.Common.Visibility;
using Velmora.Game.ValuablesFeature.View;
using Velmora.MainMode.Fishes.Components;
using Velmora.MainMode.Fishes.Settings;
using Velmora.MainMode.Fishes.View;
using Velmora.MainMode.Raft.Fishing.View;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Templates;

/// <summary>The fish, and the zones that they live in.</summary>
internal static class FishContent
{
    private const float SwimDepth = 0.45f;
    private const float SwimScale = 1.9f;
    private const int ShoalSize = 6;
    private const float SpawnSeconds = 1.2f;
    private const float CircleRadius = 5.5f;

    private static Mesh Circle =>
        field ??= Shape.Build(shape =>
        {
            // A bright edge from 5.34 to 5.5, and a faint band inside it from 4.84 to 5.34. The
            // outer edge is the same CircleRadius that AddCircle passes to the settings, so what
            // is drawn matches the radius in use.
            const float rim = CircleRadius - 0.16f;
            shape.Ring(default, rim, CircleRadius, Paint.Glow(0xFFFFFF, 0xFFFFFF, alpha: 0.85f), sides: 64);
            shape.Ring(default, rim - 0.5f, rim, Paint.Glow(0xFFFFFF, 0xFFFFFF, alpha: 0.16f), sides: 64);
        });

    /// <summary>
    /// Turns only the object that holds the Animator, by 12 degrees to each side.
    /// </summary>
    private static AnimatorController Swimming =>
        field ??= new ControllerBuilder()
            .State(AnimationClip.Loop("Swim", seconds: 0.7f).Turn(AnimationClip.Self, (0, 0, -12, 0), (0.5f, 0, 12, 0)))
            .Build();

    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add("FishesSettings", () => new FishesSettings { swimHeight = Levels.Sea - SwimDepth });

    public static SceneObject Zone(FishSpot spot)
    {
        var zone = new SceneObject($"Shoal of {spot.FishId}") { Layer = Layers.Trigger };
        zone.Add(new EntityProvider { destroyEntityWhenDestroyed = true });
        var view = zone.Add(
            new FishZoneView { Collider = zone.Add(new SphereCollider { Radius = spot.Radius, IsTrigger = true }) }
        );
        // The component and the view refer to each other, so the view has to exist first. The
        // radius is the one given to the collider, which keeps the spawning area and the trigger
        // the same size.
        view.Prototype.Add(
            new FishZone
            {
                valuablesId = [spot.FishId],
                radius = spot.Radius,
                spawnCount = ShoalSize,
                spawnDelay = SpawnSeconds,
                view = view,
            }
        );
        return zone;
    }

    /// <summary>Lays the fishing circle on the water round the raft, unseen as yet.</summary>
    public static FishingRaftView AddCircle(SceneObject raft)
    {
        // Starts at zero opacity, and the view receives this very material, under the name Radius,
        // to fade it in and out.
        var material = new Material { Opacity = 0, IsUnlit = true };
        var circle = raft.Add(new SceneObject("FishingCircle", Vector3.UnitY * 0.08f));
        circle.Add(new MeshRenderer(Circle) { Material = material, CastsShadow = false });
        return circle.Add(
            new FishingRaftView
            {
                Radius = material,
                RadiusShowHideSpeed = 0.3f,
                FishingCircleSettings = new() { CircleCenter = circle, radius = CircleRadius },
            }
        );
    }

    /// <summary>A fish's world valuable, with its head towards +z.</summary>
    public static SceneObject Swimmer(ValuableLook look)
    {
        var fish = new SceneObject(look.Id) { new EntityProvider(), new ValuableView() };
        var body = fish.Add(new SceneObject("Body"));
        var model = body.Add(new SceneObject("Model") { new MeshRenderer(look.Drop) { CastsShadow = false } });
        // The quarter turn is on the model and not on the body, because the swimming clip turns
        // the body and would overwrite it there. It also means that the model's own z runs across
        // the fish, so the scale below widens it and does not lengthen it.
        model.LocalRotation = Rotations.Yaw(90);

        // Plumper than its picture, as it is mostly seen from above.
        model.LocalScale = new(1, 1, 1.6f);
        // Sits beside the renderer, but reports to the provider on the root, which therefore has
        // to be added first.
        model.Add(new VisibilityEntityDetector { EntityProvider = fish.Get<EntityProvider>() });

        var bar = Bar(Tone.Amber, out var fill, height: 12).Wide(52);
        // SwimScale is handed to the view and not applied here, so the fish leaves this method at
        // its normal size.
        fish.Add(
            new FishView
            {
                CatchingUI = fish.Add(InWorld(Vector3.UnitY, bar).Hidden().SceneObject),
                CatchingBar = fill,
                Animator = body.Add(new Animator(Swimming)),
                Splash = fish.Add(new ParticleEmitter(Puffs.Splash)),
                SwimScale = SwimScale,
            }
        );
        return fish;
    }
}
