/*
 * Builds the hero's object tree and registers its builder in the asset catalog. The root carries
 * the collider, rigid body, world bounds and anchor points, while the figure's model hangs below
 * it with the animator and the components driven by clips. Those components share one Animator and
 * one AnimationEventEmitter, so both are made before the effects and the view that take them. All
 * the parts are then handed to a single PlayerView, and HeroArms fits that view last.
 */
using Platform.Animation;
using Platform.Cameras;
using Platform.Drawing;
using Platform.Particles;
using Platform.Physics;
using Velmora.Battle.FightFeature.View;
using Velmora.Content.Clips;
using Velmora.Content.Effects;
using Velmora.Content.Ids;
using Velmora.Content.Models.Figures;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using Velmora.Content.Models.Land;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;
using Velmora.Content.Templates.Battle;
using Velmora.Game.Audio.View;
using Velmora.Game.Common.AnimationEvents;
using Velmora.Game.Common.View;
using Velmora.Game.Player;
using Velmora.Game.Player.View;
using Velmora.MainMode.ToolsFeature.View;

namespace Velmora.Content.Templates;

/// <summary>The hero. His origin is between his feet.</summary>
internal static class HeroContent
{
    /// <summary>
    /// Radius and Height shape the collider. Height also places the health point, the health bar
    /// and the UI anchor, which sits at 2.5 + 0.7 = 3.2, so a change here moves those as well.
    /// </summary>
    private const float Radius = 0.45f;
    private const float Height = 2.5f;
    /// <summary>
    /// Reaches this far from the world's origin to each side in X and Z, and serves as the ceiling
    /// too, since the upper bound uses it for all three axes.
    /// </summary>
    private const float WorldReach = 5000;

    /// <summary>
    /// Built on first use and then kept. The outer radius is 1, so an object that shows it with a
    /// uniform scale of 4 draws a circle of radius 4.
    /// </summary>
    private static Mesh RangeRing =>
        field ??= Shape.Build(shape =>
            shape.Ring(default, inner: 0.98f, outer: 1, Paint.Glow(0xFFFFFF, 0xFFFFFF, alpha: 0.45f), sides: 64)
        );

    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add(new ObjectTemplate(PlayerModule.TemplateAddress, Hero));

    /// <summary>Puts every tool in the figure's hand, hidden.</summary>
    public static BakedInventoryTools HandTools(Figure figure) =>
        new(
            Tool(figure, ToolIds.Axe, Tools.Axe),
            Tool(figure, ToolIds.Pickaxe, Tools.Pickaxe),
            Tool(figure, ToolIds.Sickle, Tools.Sickle),
            Tool(figure, ToolIds.Shovel, Tools.Shovel)
        );

    private static SceneObject Hero()
    {
        // Everything added below is placed relative to this root, whose origin is at ground level.
        var hero = new SceneObject("Hero", Above(Levels.Ground)) { Layer = Layers.Hero };
        hero.Add(new EntityProvider());
        hero.Add(CapsuleCollider.Standing(Radius, Height));
        // Needs the entity provider added above. With no arguments it reports contacts from all
        // layers, and sends enter and exit to the world as well as to local listeners.
        hero.AddEntityTrigger();

        var figure = new Figure(FigureLooks.Hero);
        var model = hero.Add(figure.Root);
        model.Add(new KeptInSight());
        var animator = model.Add(new Animator(FigureControllers.Hero));
        // Adds the emitter on this first call. Later calls on the same model find this one, so the
        // fishing sounds listen to the same events as the animations.
        var events = model.AnimationEvents();
        figure.Shoulder("Backpack", Tools.Backpack);
        AddEffects(hero, model);

        // Initializers run from top to bottom and before the outer Add, so the components and
        // children made here join the hero in the written order, and the view itself joins after
        // them.
        var view = hero.Add(
            new PlayerView
            {
                Body = hero.Add(new RigidBody { KeepsFooting = true }),
                RigidbodyConstraint = hero.Add(WorldBounds()),
                Animator = animator,
                UIContainer = hero.Add(new SceneObject("UI", Above(Height + 0.7f))),
                AttackRaySource = hero.Add(new SceneObject("AttackRaySource", Above(1.1f))),
                BodyCenter = hero.Add(new SceneObject("BodyCenter", Above(1.1f))),
                FloatingHealthIndicatorPoint = hero.Add(new SceneObject("HealthIndicatorPoint", Above(Height))),
                MovementAnimation = model.Add(new PlayerMovementAnimation(animator, ClipParameters.Direction)),
                RaftAnimation = model.Add(new PlayerRaftAnimation(animator)),
                GatheringAnimation = model.Add(new PlayerGatheringAnimation(events, ClipEvents.Hit)),
                DodgeAnimation = model.Add(new PlayerDodgeAnimation(animator, events)),
                DiggingAnimation = model.Add(new PlayerDiggingAnimation(animator, events)),
                LevelUpParticles = hero.Add(new SceneObject("LevelUp")).Add(new ParticleEmitter(Sparkles.Triumph)),
                LevelUpSound = hero.Add(new CueSound { Sound = GameSounds.LevelUp }),
                EquipmentView = Wardrobe.Dress(figure),
                BakedTools = HandTools(figure),
                ViewParts =
                [
                    HiddenInHand(figure, "FishingRod", Tools.FishingRod).Add(new PlayerViewPart { Id = "fishingRod" }),
                ],
                AttackerAnimation = model.Add(new AttackerAnimation(animator, events)),
                DeathAnimation = model.Add(new DeathAnimation(animator, events)),
                ResurrectionAnimation = model.Add(new ResurrectionAnimation(animator, events)),
                HealthBar = HealthBars.Over(hero, Height, Tone.Green),
                RangeAttackCircle = hero.Add(RangeCircle()),
                PlayerMaterial = figure.Material,
                DamageFillDuration = 0.14f,
                groundCheckDistance = 0.5f,
                groundCheckDepth = 10.5f,
                exitRaftDistance = 1.2f,
            }
        );
        // Takes the finished view, so it has to follow the initializer above.
        HeroArms.Fit(view);
        return hero;
    }

    // Its floor lies just under all ground, so he does not fall far while one place gives way to the next.
    private static RigidbodyConstraint WorldBounds() =>
        new()
        {
            Min = new Vector3(-WorldReach, Levels.Ground - 0.05f, -WorldReach),
            Max = new Vector3(WorldReach),
            ClampedAxes = Axes.X | Axes.Y | Axes.Z,
        };

    /// <summary>
    /// Ties particles and sounds to clip events. Step and ShovelStroke each drive both a puff and a
    /// sound, which keeps what is seen and heard in time with the same frame of the clip.
    /// </summary>
    private static void AddEffects(SceneObject hero, SceneObject model)
    {
        // Distances run along the hero's Z axis: -0.2 leaves the puff just behind him, while 1.1
        // throws the clods up in front, where the shovel works.
        PlayAt(ClipEvents.Step, Puffs.Footfall, ahead: -0.2f);
        PlayAt(ClipEvents.DodgeEnds, Puffs.Dust, ahead: 0);
        PlayAt(ClipEvents.ShovelStroke, Debris.Clods, ahead: 1.1f);
        model
            .SoundsOn(ClipEvents.Step, GameSounds.Footstep)
            .SoundsOn(ClipEvents.DodgeBegins, GameSounds.Dodge)
            .SoundsOn(ClipEvents.ShovelStroke, GameSounds.Dig)
            .Add(new UIFishingSounds { EventEmitter = model.AnimationEvents(), Sound = GameSounds.Splash });

        void PlayAt(string eventName, ParticleEffect effect, float ahead)
        {
            // The emitter hangs on the hero and not on the model, so clips that move the model's
            // parts do not carry it along. The component that waits for the event goes on the
            // model, beside the event emitter.
            var emitter = hero.Add(new SceneObject(eventName, new(0, 0.1f, ahead))).Add(new ParticleEmitter(effect));
            model.Add(new AnimationParticlesEmitter { EventName = eventName, ParticleSystems = [emitter] });
        }
    }

    /// <summary>
    /// The one id names the object and goes into both the tool's info and its view, so the three
    /// agree.
    /// </summary>
    private static BakedToolInfo Tool(Figure figure, string id, Mesh mesh)
    {
        var tool = HiddenInHand(figure, id, mesh);
        tool.Add(new EntityProvider());
        return new BakedToolInfo { Id = id, Tool = tool.Add(new ToolView { Id = id }) };
    }

    /// <summary>
    /// Attaches the mesh to the right hand, so it follows the arm through each clip. The tools and
    /// the fishing rod all share that hand, so each starts inactive and stays unseen until
    /// something switches it on.
    /// </summary>
    private static SceneObject HiddenInHand(Figure figure, string name, Mesh mesh)
    {
        var item = figure.Attach(figure.RightHand, name, mesh);
        item.IsActive = false;
        return item;
    }

    private static SceneObject RangeCircle()
    {
        // Lifted slightly off the ground so that the two surfaces do not coincide and flicker. It
        // stays inactive until the view's user needs it.
        var circle = new SceneObject("RangeCircle", Above(0.05f)) { IsActive = false };
        circle.Add(new MeshRenderer(RangeRing) { CastsShadow = false });
        return circle;
    }

    private static Vector3 Above(float height) => new(0, height, 0);
}
