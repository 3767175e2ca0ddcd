using Platform.Drawing;
using Platform.Navigation;
using Platform.Particles;
using Platform.Physics;
using Platform.UI;
using QuorrelEngine.EntitiesTags;
using Velmora.Content.Effects;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Screens;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Rules;
using Velmora.Game.UI.Prices;
using Velmora.MainMode.Buildings.Components;
using Velmora.MainMode.Buildings.Service;
using Velmora.MainMode.Buildings.View;
using Velmora.MainMode.TransfusionFeature.Components;
using Velmora.MainMode.UpgradeablesFeature.Components;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Templates.Buildings;

/// <summary>
/// Builds what every building has: a site that goes up in stages as it is paid for, and the finished model. A kind adds
/// its components and areas. Places are in the building's own space, whose front is towards -z.
/// </summary>
/// <example>
/// <code>
/// new BuildingKit("well").Becomes([new WellComponent()]).WithButton().Root
/// </code>
/// </example>
internal sealed class BuildingKit
{
    /// <summary>The middle of the yard, where a building's one pad lies.</summary>
    public static readonly Vector3 Front = new(0, 0, -3.4f);

    /// <summary>Where a bubble stands over the roof.</summary>
    public static readonly Vector3 Overhead = new(0, 3.9f, 0);

    private const float ButtonReach = 3;
    private const float WallHeight = 3;

    private static readonly Vector3 Middle = new(0, 1, 0);
    private static readonly Vector3 OverSite = new(0, 2.3f, 0.3f);

    private readonly EntityProvider _provider = new() { destroyEntityWhenDestroyed = true };
    private readonly BuildingView _view;

    /// <param name="payAt">Where the site's pad lies, if not at <see cref="Front"/>.</param>
    public BuildingKit(string id, Vector3? payAt = null)
    {
        Look = BuildingCatalogue.LookOf(id);
        Root = new SceneObject(id) { _provider, Solid(Look.Footprint, WallHeight) };
        Finished = Root.Add(new SceneObject("Finished") { IsActive = false });
        Model = Finished.Add(new SceneObject("Bounce") { Look.Build() });
        _view = Root.Add(View(payAt ?? Front));
        EntityPrototype site =
        [
            new BuildingComponent { id = id, view = _view },
            new BuildingInitRequest(),
            new BuildingArea { stagesCount = _view.Stages.Count },
            new TransfusionTarget { valuablesTargetPoint = Root.Add(new SceneObject("Middle", Middle)) },
            new TransformComponent(Root),
        ];
        _view.CommonPrototype.components.AddRange(site.components);
    }

    /// <summary>The rules of an area where the hero pours.</summary>
    public static ScriptableInteractionRule[] HeroStanding => [InteractorRules.Player, InteractorRules.StandingStill];

    public BuildingLook Look { get; }

    /// <summary>The template. Its provider holds the building's entity.</summary>
    public SceneObject Root { get; }

    /// <summary>Holds all that only the finished building has.</summary>
    public SceneObject Finished { get; }

    /// <summary>The part of <see cref="Finished"/> that bounces when it is done. It must carry no collider.</summary>
    public SceneObject Model { get; }

    private static ParticleEffect Confetti =>
        field ??= Sparkles.Burst with
        {
            Burst = 40,
            Area = new(1.6f, 1, 1.6f),
            Speed = (7, 13),
            Life = (0.8f, 1.4f),
            Size = (0.5f, 0.95f),
        };

    /// <summary>A box that the hero and the workers go round.</summary>
    public static SceneObject Solid(Vector2 footprint, float height)
    {
        var solid = new SceneObject("Solid") { Layer = Layers.Obstacle };
        solid.Add(new BoxCollider { Size = footprint.AtHeight(height), Center = Vector3.UnitY * height / 2 });
        solid.Add(new NavigationObstacle(Footprint.Rectangle(footprint.X, footprint.Y)));
        return solid;
    }

    /// <summary>A volume whose visitors may interact with its entity. The caller adds the view that gives it one.</summary>
    public static SceneObject Trigger(string name, Vector3 at, float radius)
    {
        var trigger = new SceneObject(name, at) { Layer = Layers.Trigger };
        trigger.Add(
            new SphereCollider
            {
                Radius = radius,
                Center = Vector3.UnitY * 0.5f,
                IsTrigger = true,
            }
        );
        trigger.AddEntityTrigger(LayerMask.Of(Layers.Hero, Layers.Worker), toWorld: false);
        trigger.Add(new BuildingInteractionEmitter());
        trigger.Add(new EntityProvider { destroyEntityWhenDestroyed = true });
        return trigger;
    }

    /// <summary>A <see cref="Trigger"/> that notices whoever has a foot on one of the <see cref="Pads"/>.</summary>
    public static SceneObject PadTrigger(string name, Vector3 at, Mesh pad)
    {
        var trigger = Trigger(name, at, Pads.Radius);
        trigger.Add(new SceneObject("Pad") { new MeshRenderer(pad) { CastsShadow = false } });
        return trigger;
    }

    /// <summary>Adds components to those that the building gains when it is finished.</summary>
    public BuildingKit Becomes(EntityPrototype components)
    {
        _view.BuildingProto.components.AddRange(components.components);
        return this;
    }

    /// <summary>The finished building has a level, which is saved with it.</summary>
    public BuildingKit WithLevels() =>
        Becomes([new UpgradeableComponent { currentLevel = BuildingSaveService.FirstLevel }]);

    /// <summary>A button hovers beside the building while the hero is in its yard.</summary>
    /// <param name="yard">The middle of the yard, if not <see cref="Front"/>.</param>
    public BuildingKit WithButton(Vector3? yard = null)
    {
        AddArea(
            Trigger("InteractionArea", yard ?? Front, ButtonReach),
            [InteractorRules.Player],
            [new BuildingInteractionAreaTag()]
        );
        var anchor = Point("ButtonAnchor", new(Look.Footprint.X / 2 + 0.9f, 2.2f, 0));
        return Becomes([new InteractableBuilding { interactionButtonPosition = anchor }]);
    }

    /// <summary>Makes a <see cref="Trigger"/> or <see cref="PadTrigger"/> a part of the finished building.</summary>
    /// <param name="components">The part's area tag, and whatever else it holds.</param>
    public SceneObject AddArea(SceneObject trigger, ScriptableInteractionRule[] rules, EntityPrototype components) =>
        Finished.Add(AsPart(trigger, rules, components));

    /// <summary>A place on the finished building, for a view to refer to.</summary>
    public SceneObject Point(string name, Vector3 at) => Finished.Add(new SceneObject(name, at));

    /// <summary>Stands a bubble over the finished building, at <see cref="Overhead"/> unless told where.</summary>
    public SceneObject Show(Widget bubble, Vector3? at = null) =>
        Finished.Add(InWorld(at ?? Overhead, bubble).SceneObject);

    private SceneObject AsPart(SceneObject trigger, ScriptableInteractionRule[] rules, EntityPrototype components)
    {
        var prototype = new EntityPrototypeWithTag
        {
            new BuildingPart { buildingEntityProvider = _provider },
            new InteractableTag(),
            new TransformComponent(trigger),
        };
        prototype.components.AddRange(components.components);
        return trigger.Add(new BuildingPartView { Prototype = prototype, InteractionRules = rules }).SceneObject;
    }

    private BuildingView View(Vector3 payAt)
    {
        var finishEffect = Root.Add(new SceneObject("FinishEffect") { Effect("Confetti", Confetti, Middle * 2) });
        return new BuildingView
        {
            Stages = [.. Look.Stages.Select(Stage)],
            Finished = Finished,
            FinishedModel = Model,
            BuildAreaPrice = Root.Add(Site(payAt)).Get<PriceWorldUI>(),
            StageEffect = Root.Add(Effect("StageEffect", Puffs.DustCloud with { Burst = 14 }, default))
                .Get<ParticleEmitter>(),
            FinishEffect = finishEffect.Add(new ParticleEmitter(Puffs.DustCloud)),
        };
    }

    private static SceneObject Effect(string name, ParticleEffect effect, Vector3 at) =>
        new(name, at) { new ParticleEmitter(effect) };

    private SceneObject Stage(Mesh mesh, int index)
    {
        var stage = Root.Add(new SceneObject($"Stage {index}") { IsActive = index == 0 });
        stage.Add(new MeshRenderer(mesh) { FadesInTheWay = true });
        return index == 0 ? stage : stage.SoundsOnAppearing(GameSounds.BuildStage);
    }

    private SceneObject Site(Vector3 payAt)
    {
        var price = Bubble(
            Tile(Tone.Sky, 58, Image(Look.Icon, 54)).Spaced(new Insets(-3, 2, 0, 2)),
            PricePanels.PriceLines(out var lines)
        );
        return new SceneObject("Site")
        {
            new PriceWorldUI { WidgetsPool = lines },
            InWorld(OverSite, price).SceneObject,
            AsPart(PadTrigger("ConstructionArea", payAt, Pads.Pay), HeroStanding, [new BuildingConstructionAreaTag()]),
        };
    }
}
