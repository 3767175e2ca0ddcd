/*
 * Builds resource nodes by joining two sources: NodeKinds for look, sound and footing, and the
 * production configuration for durability, reach and product. Build sets up a pivot with the point
 * of the blow, a body with its damage stages, and inactive remains whose Collapse plays when they
 * are switched on. ProductionView ties these together for the game. The debris emitters are
 * shared, played by the body at each hit and by Collapse at the end. The bubble for a needed tool
 * is separate, and is the only thing registered in the catalog here.
 */
using Platform.Animation;
using Platform.Drawing;
using Platform.Navigation;
using Platform.Particles;
using Platform.Physics;
using Velmora.Content.Clips;
using Velmora.Content.Effects;
using Velmora.Content.Models.Items;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Sounds;
using Velmora.Game.Common.AnimationEvents;
using Velmora.Game.UI.Widgets;
using Velmora.MainMode.ProductionFeature;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Configs;
using Velmora.MainMode.ProductionFeature.View;
using Velmora.Utils.Configs;
using static Velmora.Content.Models.Kit.Space;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Templates.Nodes;

/// <summary>The resource nodes, and the bubble that shows the tool that one needs.</summary>
public static class NodeContent
{
    private const float CrownHeight = 2.6f;
    private const float SolidHeight = 3;
    /// <summary>
    /// Height of the blow point, where chips fly off and products start.
    /// </summary>
    private const float BlowHeight = 0.7f;

    // Products land on a ring around the blow. With that this near the miner, the whole ring is within his pickup radius.
    private const float LongestBlow = 1.5f;

    // A node needs a stage for each hit, so its template follows the configuration.
    private static Dictionary<string, ProductionOneConfig> Configs =>
        field ??= SimpleConfigLoader.LoadConfig<ProductionConfigData>(ProductionModule.ConfigPath).configs;

    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add(new ObjectTemplate(ProductionModule.RequirementViewAddress, RequirementBubble));

    /// <summary>A node standing on its origin. More components may be added to its view's prototype.</summary>
    public static SceneObject Build(string id)
    {
        // Both lookups throw on an unknown id, so a new node needs an entry in NodeKinds and one
        // in the configuration.
        var (kind, config) = (NodeKinds.Of(id), Configs[id]);
        var node = new SceneObject(id) { Layer = Layers.Obstacle };
        AddFooting(node, kind);

        // Acts as a pivot: turning it towards the miner swings the blow point round the node with
        // it.
        var side = node.Add(new SceneObject("StruckSide"));
        // Leaves 1.5 between the blow and a miner at the edge of the interaction radius. With a
        // radius of 2, the blow lies 0.5 from the node's centre, on his side.
        var blow = side.Add(new SceneObject("Blow", V(0, BlowHeight, config.interactionRadius - LongestBlow)));
        var debris = AddDebris(node, blow, kind);

        // The first stage is read below for regrowth and the last for the wreck, so there must be
        // at least one mesh.
        var meshes = kind.Model.Stages(config.durability);
        var body = node.Add(Body(kind, debris));
        // The index is the number of hits taken: Stage0 is the untouched node, Stage1 shows it
        // after one hit, and so on. The array keeps that order.
        SceneObject[] stages = [.. meshes.Select((mesh, hits) => body.Add(Stage(mesh, hits)))];

        // Regrowth animates stages[0], the whole node, while the remains start from the last mesh,
        // so the collapse continues from what the player saw before the final blow.
        var view = node.Add(
            new ProductionView
            {
                entityProvider = node.Add(new EntityProvider { destroyEntityWhenDestroyed = true }),
                Prototype =
                [
                    new ProductProducer { id = id, productSource = blow },
                    new TransformComponent(node),
                    new RestoreProductionView { progressBar = AddTimer(node, config.product.valuableId) },
                ],
                Stages = stages,
                FinishedStage = node.Add(Remains(kind, meshes[^1], side, debris)),
                StruckSide = side,
                Animator = body.Get<Animator>(),
                RestoreAnimation = node.Add(new Sprouting { Target = stages[0] }),
                RestoreAnimationDuration = Sprouting.Seconds,
                PlayerInteractionAnimatorParameter = kind.Swing,
            }
        );
        // The component refers to the view, which cannot be named inside its own initializer, so
        // it joins the prototype afterwards.
        view.Prototype.Add(new ProductionComponent { view = view });
        return node;
    }

    private static void AddFooting(SceneObject node, NodeKind kind)
    {
        // A radius of 0 skips the shade as well as the collider and obstacle, so a Shade set on
        // such a kind has no effect.
        if (kind.Radius == 0)
            return;

        // The collider stops bodies and the obstacle steers navigation; both take the same radius,
        // so paths keep clear of what would block them.
        node.Add(CapsuleCollider.Standing(kind.Radius, SolidHeight));
        node.Add(new NavigationObstacle(Footprint.Circle(kind.Radius)));
        node.Add(new ContactShade(kind.Shade));
    }

    private static ParticleEmitter[] AddDebris(SceneObject node, SceneObject blow, NodeKind kind)
    {
        // Chips hang on the blow point and so turn to the miner's side. Leaves, for a kind with a
        // crown, fall from a fixed point 2.6 above the node's origin.
        var chips = blow.Add(new ParticleEmitter(kind.Chips));
        return kind.Crown is { } leaves
            ? [chips, node.Add(new SceneObject("Crown", V(0, CrownHeight, 0))).Add(new ParticleEmitter(leaves))]
            : [chips];
    }

    private static SceneObject Body(NodeKind kind, ParticleEmitter[] debris)
    {
        var body = new SceneObject("Body")
        {
            new Animator(kind.IsRigid ? NodeControllers.Rigid : NodeControllers.Supple),
        };
        // Called for its effect: it makes sure the animator's object has an event emitter for the
        // Hit listeners added next.
        body.AnimationEvents();
        body.Add(new AnimationParticlesEmitter { EventName = ClipEvents.Hit, ParticleSystems = debris });
        return kind.HitSound is { } sound ? body.SoundsOn(ClipEvents.Hit, sound) : body;
    }

    /// <summary>
    /// Add returns the renderer, so the chain steps back to its object. Only the stage for zero
    /// hits starts active.
    /// </summary>
    private static SceneObject Stage(Mesh mesh, int hits) =>
        new SceneObject($"Stage{hits}") { IsActive = hits == 0 }
            .Add(new MeshRenderer(mesh) { FadesInTheWay = true })
            .SceneObject;

    private static SceneObject Remains(NodeKind kind, Mesh lastStage, SceneObject side, ParticleEmitter[] debris)
    {
        // Inactive from the start, so Collapse does not play while the node is being built.
        // Switching the remains on is what triggers it.
        var remains = new SceneObject("Remains") { IsActive = false };
        remains.Add(new MeshRenderer(kind.Model.Spent));
        remains.Add(
            new Collapse
            {
                Wreck = remains.Add(new SceneObject("Wreck") { new MeshRenderer(lastStage) }),
                StruckSide = side,
                Debris = debris,
                Dust = remains.Add(new SceneObject("Dust")).Add(new ParticleEmitter(Puffs.Crash)),
                Topples = kind.Crown is not null,
            }
        );
        return kind.LastSound is { } sound ? remains.SoundsOnAppearing(sound) : remains;
    }

    /// <summary>
    /// Shows the product's icon inside a progress ring above the node. The ring's fill image comes
    /// back through the out variable and goes to the progress bar; the panel starts hidden.
    /// </summary>
    private static UICircleProgressBar AddTimer(SceneObject node, string valuableId)
    {
        var icon = Image(ValuableLooks.Of(valuableId).Icon, 22);
        var panel = InWorld(V(0, 0.8f, 0), Ring(Tone.Blue, out var fill, size: 40, icon)).Hidden();
        return node.Add(panel.SceneObject).Add(new UICircleProgressBar { FillImage = fill });
    }

    private static SceneObject RequirementBubble()
    {
        // The icon starts without a picture. The requirement view keeps a reference to it so that
        // the needed tool can be shown.
        var bubble = Standing(Bubble(Box(Image(null, 58).As(out var icon)), Badge()));
        var provider = bubble.SceneObject.Add(new EntityProvider());
        return bubble.Hosting(new UIToolRequirementView { EntityProvider = provider, Icon = icon }).SceneObject;
    }
}
