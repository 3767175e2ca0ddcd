/*
 * Builds the raft, its upgrades and its parking point, and registers the raft's template and
 * upgrade settings. The root holds the collider, rigid body and obstacle, and what bobs on the
 * waves hangs under a child called Look, so the floating motion does not disturb the physics.
 * Upgrade parts are built into Look hidden, and must be there before Section gathers its meshes.
 * RaftView then receives references to all these parts.
 */
using Platform.Animation;
using Platform.Drawing;
using Platform.Navigation;
using Platform.Particles;
using Platform.Physics;
using Platform.Tweens;
using Velmora.Content.Effects;
using Velmora.Content.Ids;
using Velmora.Content.Models;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Land;
using Velmora.Content.Models.Vessels;
using Velmora.Content.Sounds;
using Velmora.Game.Common.View;
using Velmora.Game.Common.Visibility;
using Velmora.MainMode.Raft;
using Velmora.MainMode.Raft.Components;
using Velmora.MainMode.Raft.Fishing.View;
using Velmora.MainMode.Raft.Upgrades;
using Velmora.MainMode.Raft.View;

namespace Velmora.Content.Templates;

/// <summary>The raft, its upgrades and its parking point.</summary>
internal static class RaftContent
{
    private const float IntroSeconds = 6;

    /// <summary>Tall enough to meet a bank above the water and below it.</summary>
    private static readonly Vector3 BodySize = RaftModel.Size with { Y = 1.2f };

    /// <summary>
    /// Points of X and Z around the hull, from one stern corner over the pointed bow at Z 1.8 to
    /// the other stern corner. The hull's foam follows them.
    /// </summary>
    private static readonly Vector2[] Waterline =
    [
        new(-1.2f, -1.7f),
        new(-1.2f, 1.4f),
        new(0, 1.8f),
        new(1.2f, 1.4f),
        new(1.2f, -1.7f),
    ];

    /// <summary>Where the opening scene begins. A new raft lies there, so that it touches no land before it is placed.</summary>
    private static readonly Vector3 Offing = new(-2, Levels.Sea, -37);

    /// <summary>
    /// Sails the raft 25 units along Z, from -37 to -12, slowing towards the end, with X and Y
    /// unchanged. The Arrived event has the same time as the last key, so it fires as the raft gets
    /// there.
    /// </summary>
    private static AnimationClip Intro =>
        field ??= AnimationClip
            .Once("Intro", IntroSeconds)
            .Place(AnimationClip.Self, (0, Offing.X, Offing.Y, Offing.Z), (1, Offing.X, Offing.Y, -12, Ease.OutSine))
            .Event(1, "Arrived");

    /// <summary>
    /// Bobs 0.03 up and down and tilts gently. The keys of the two motions are offset by 0.15, so
    /// height and tilt do not peak together.
    /// </summary>
    private static AnimatorController Afloat =>
        field ??= AnimatorController.Playing(
            AnimationClip
                .Loop("Afloat", seconds: 3.2f)
                .Move(AnimationClip.Self, (0.15f, 0, 0.03f, 0), (0.65f, 0, -0.03f, 0))
                .Turn(AnimationClip.Self, (0, 1, 0, -2.5f), (0.5f, -1, 0, 2.5f))
        );

    /// <summary>
    /// Takes its area from the hull's size, so the splash follows if the model is resized.
    /// </summary>
    private static ParticleEffect Spray => field ??= Puffs.Splash with { Burst = 36, Area = RaftModel.Size.Flat() / 2 };

    private static ParticleEffect Trail =>
        field ??= Puffs.Wake with { Rate = 80, Area = new Vector3(1.2f, 0, 0.3f), Size = (0.25f, 0.65f) };

    public static void AddTo(AssetCatalog catalog)
    {
        // The keys and the address are how the game finds these assets, so they must match what it
        // asks for.
        catalog.Add(new ObjectTemplate(RaftModule.TemplateAddress, Build));
        catalog.Add("RaftUpgradesRoster", Roster);
        catalog.Add("RaftUpgradeSettings", () => new MainMode.Buildings.CentralPier.Station.RaftUpgradeSettings());
    }

    public static SceneObject ParkingPoint()
    {
        var point = new SceneObject("RaftParking") { new EntityProvider { destroyEntityWhenDestroyed = true } };
        // The component points back at its own object, so the object is made first. Its entity is
        // destroyed along with it.
        point.Add(new RaftSpawn { Prototype = [new RaftSpawnComponent { Transform = point }] });
        return point;
    }

    /// <summary>
    /// Lists the same three ids that Build makes parts for. A new upgrade needs an entry here and a
    /// part there.
    /// </summary>
    private static RaftUpgradesRoster Roster() =>
        new()
        {
            roster = new(
                new() { Id = RaftUpgradeIds.FishingRod, icon = Icons.FishingRod },
                new() { Id = RaftUpgradeIds.Sail, icon = Icons.Sailing },
                new() { Id = RaftUpgradeIds.Lantern, icon = Icons.Lantern }
            ),
        };

    private static SceneObject Build()
    {
        var root = new SceneObject("Raft", Offing) { Layer = Layers.Raft };
        root.Add(new BoxCollider { Size = BodySize });
        // The animator goes on this child, so only the visible raft rocks; the collider, seat and
        // wake on the root stay level.
        var look = root.Add(new SceneObject("Look"));
        look.Add(new SceneObject("Hull") { new MeshRenderer(RaftModel.Hull), new Foam(Waterline) });
        look.Add(new Animator(Afloat));
        // Built ahead of the view on purpose. Inside the initializer, Sections is evaluated before
        // Upgrades, so parts made there would come after Section had searched for meshes and would
        // get no detector or opacity control.
        RaftUpgradeView[] upgrades =
        [
            FishingGear(look),
            Part(look, RaftUpgradeIds.Sail, RaftModel.Sail),
            Part(look, RaftUpgradeIds.Lantern, RaftModel.Lantern),
        ];
        root.Add(Wake());
        // The body ignores gravity and its Y position is locked, so pushes can move the raft
        // across the water but not lift or sink it. The obstacle counts on water terrain only.
        root.Add(
            new RaftView
            {
                entityProvider = root.Add(new EntityProvider { destroyEntityWhenDestroyed = true }),
                PlayerSitPoint = root.Add(new SceneObject("Seat", RaftModel.Seat)),
                View = look,
                CollisionEmitter = root.AddCollisions(),
                Body = root.Add(new RigidBody { UsesGravity = false, PositionLocks = Axes.Y }),
                Obstacle = root.Add(new NavigationObstacle(BodySize) { Terrain = Terrain.Water }),
                Fishing = FishContent.AddCircle(root),
                Sections = [root.Add(Section(look))],
                Upgrades = upgrades,
                CutSceneAnimation = root.Add(
                    new RaftCutSceneAnimation
                    {
                        Animation = root.Add(new ClipPlayer(Intro)),
                        AnimationClip = Intro,
                        EventEmitter = root.AnimationEvents(),
                    }
                ),
                Spray = root.Add(new SceneObject("Spray")).Add(new ParticleEmitter(Spray)),
                SplashSound = GameSounds.Splash,
                SpawnSettings = new() { SpawnDistance = 3, SpawnHeight = Levels.Sea },
            }
        );
        return root;
    }

    private static SceneObject Wake()
    {
        // Half the hull's length behind the centre, which is the stern, and slightly above the
        // surface.
        var stern = new SceneObject("Wake", new Vector3(0, 0.05f, -RaftModel.Size.Z / 2));
        stern.Add(new RaftWakeView { Foam = stern.Add(new ParticleEmitter(Trail)), Lapping = GameSounds.Paddle });
        return stern;
    }

    /// <summary>
    /// The sparks hang on the look and not on the hidden part, so they do not depend on whether the
    /// part is active.
    /// </summary>
    private static RaftUpgradeView Part(SceneObject look, string id, Mesh mesh) =>
        Hidden(look, id, mesh).Add(new RaftUpgradeView { UpgradeId = id, UpgradeParticles = Sparks(look, mesh) });

    private static FishingUpgradeView FishingGear(SceneObject look)
    {
        var gear = Hidden(look, RaftUpgradeIds.FishingRod, RaftModel.FishingGear);
        // The rod is an object of its own, because the view needs a reference to it apart from the
        // rest of the gear. It uses the same mesh as the rod in the hero's hand.
        var rod = gear.Add(new SceneObject("Rod", RaftModel.RodStand) { new MeshRenderer(Tools.FishingRod) });
        rod.LocalRotation = Rotations.Euler(0, 0, -20);
        return gear.Add(
            new FishingUpgradeView
            {
                UpgradeId = RaftUpgradeIds.FishingRod,
                UpgradeParticles = Sparks(look, RaftModel.FishingGear),
                FishingRod = rod,
            }
        );
    }

    /// <summary>
    /// The part starts inactive, so an upgrade is unseen until something switches it on.
    /// </summary>
    private static SceneObject Hidden(SceneObject look, string name, Mesh mesh)
    {
        var part = look.Add(new SceneObject(name) { new MeshRenderer(mesh) });
        part.IsActive = false;
        return part;
    }

    /// <summary>
    /// The bounds' centre can serve directly as a position, because the parts sit at the look's
    /// origin and share its space.
    /// </summary>
    private static ParticleEmitter Sparks(SceneObject look, Mesh over) =>
        look.Add(new SceneObject("Sparks", over.Bounds.Center)).Add(new ParticleEmitter(Sparkles.Burst));

    private static RaftSectionView Section(SceneObject look)
    {
        // Stored as a list because two passes follow. Both run in the same order, so a detector
        // and an opacity controller with the same index belong to the same mesh.
        List<MeshRenderer> meshes = [.. look.FindAllInChildren<MeshRenderer>()];
        return new RaftSectionView
        {
            VisibilityDetectors = [.. meshes.Select(mesh => mesh.SceneObject.Add(new VisibilityDetector()))],
            MeshTransparencyControllers =
            [
                .. meshes.Select(mesh => mesh.SceneObject.Add(new MeshOpacityController { MeshRenderer = mesh })),
            ],
        };
    }
}
