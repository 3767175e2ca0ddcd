using Platform.Drawing;
using Platform.Physics;
using Platform.Tweens;
using Platform.UI;
using Velmora.Content.Models.Buildings;
using Velmora.Content.Models.Items;
using Velmora.Content.Models.Kit;
using Velmora.Content.Screens.Kit;
using Velmora.Content.Templates.Nodes;
using Velmora.Game.Advertising.Sources.Components;
using Velmora.Game.Advertising.Sources.View;
using Velmora.Game.Common.Visibility;
using Velmora.MainMode.AdvertisingCart.Components;
using Velmora.MainMode.AdvertisingCart.View;
using static Velmora.Content.Models.Kit.Palette;
using static Velmora.Content.Models.Kit.Space;
using static Velmora.Content.Screens.Kit.Ui;

namespace Velmora.Content.Templates;

/// <summary>
/// The world objects that pay valuables for a watched advert: some resource nodes, a spot beside some buildings, and the
/// cart. Each configuration id names its entry in the advert sources' configuration.
/// </summary>
public static class AdvertSources
{
    private const float CounterSeconds = 0.2f;

    private static readonly Paint Glimmer = Paint.Glow(0x9352EB, 0xC98BFF);
    private static readonly Paint Awning = new(0x5F32A8, 0x9352EB);

    /// <summary>The configuration id of an advert node of a kind.</summary>
    public static string NodeConfigId(string nodeId) => $"vein.{nodeId}";

    /// <summary>The configuration id of a building's advert spot.</summary>
    public static string BuildingConfigId(string buildingId) => $"station.{buildingId}";

    /// <summary>The configuration id of a biome's cart.</summary>
    public static string CartConfigId(string biomeId) => $"cart.{biomeId}";

    /// <summary>A resource node that also offers its goods for an advert; a violet ring on the ground marks it.</summary>
    public static SceneObject Node(string nodeId)
    {
        var node = NodeContent.Build(nodeId);
        node.Add(new SceneObject("AdvertRing") { new MeshRenderer(GroundRing) { CastsShadow = false } });
        node.Add(Source(NodeConfigId(nodeId), node.Get<EntityProvider>(), buttonHeight: 2.9f));
        return node;
    }

    /// <summary>A screen on a stand, with its offer; it belongs to the building whose provider is given.</summary>
    public static SceneObject BuildingSpot(string buildingId, EntityProvider building)
    {
        var spot = new SceneObject("AdvertSpot") { new MeshRenderer(Board) };
        spot.Add(new ContactShade(0.45f));
        spot.Add(Source(BuildingConfigId(buildingId), building, buttonHeight: 2.3f));
        return spot;
    }

    /// <summary>The cart, with the reward that it carries floating over it.</summary>
    public static SceneObject Cart(string biomeId)
    {
        var cart = new SceneObject("AdvertisingCart");
        var provider = cart.Add(new EntityProvider { destroyEntityWhenDestroyed = true });

        // Outside the model, so that a cart that has gone can still tell whether its place is being watched.
        var watcher = cart.Add(new SceneObject("Watcher") { new MeshRenderer(Bounds) { CastsShadow = false } });
        watcher.Add(new VisibilityEntityDetector { EntityProvider = provider });

        var model = cart.Add(new SceneObject("Model") { new MeshRenderer(CartModel) });
        model.Add(new ContactShade(1.1f));
        model.Add(new SceneObject("Solid") { Layer = Layers.Obstacle }).Add(CapsuleCollider.Standing(0.9f, 2));

        var counter = Bubble(Price(out var icon, out var count, TextStyles.Heading));
        var panel = InWorld(V(0, 2.7f, 0), counter);
        model.Add(panel.SceneObject);
        var view = cart.Add(
            new AdvertisingCartView
            {
                Model = model,
                Counter = counter.SceneObject,
                ValuableCount = count,
                ValuableIcon = icon,
                CounterShowAnimation = Motions.Scaling(counter, Vector3.One, CounterSeconds, Ease.OutBack),
                CounterHideAnimation = Motions.Scaling(counter, Vector3.Zero, CounterSeconds, Ease.InBack),
                Prototype = [new TransformComponent(cart)],
            }
        );
        view.Prototype.Add(new AdvertisingCart { view = view });
        cart.Add(Source(CartConfigId(biomeId), provider, buttonHeight: 2.9f));
        return cart;
    }

    /// <summary>The sphere in which the hero is offered the advert, and its button. The owner's feature sizes the sphere.</summary>
    private static SceneObject Source(string configId, EntityProvider owner, float buttonHeight)
    {
        var source = new SceneObject("AdvertSource") { Layer = Layers.Trigger };
        var provider = source.Add(new EntityProvider { destroyEntityWhenDestroyed = true });
        var sphere = source.Add(
            new SphereCollider
            {
                Radius = 2,
                Center = Vector3.UnitY * 0.5f,
                IsTrigger = true,
            }
        );
        var button = AdvertButtons.Rewarded(out var adButton).Hidden();
        var holder = source.Add(Standing(Box(button)).SceneObject);
        var view = source.Add(
            new RewardedAdvertisingSourceView
            {
                entityProvider = provider,
                Collider = sphere,
                AdButton = adButton,
                ButtonHolder = holder,
                ButtonAnchor = source.Add(new SceneObject("ButtonAnchor", V(0, buttonHeight, 0))),
                Prototype = [new TransformComponent(source)],
            }
        );
        view.Prototype.Add(
            new RewardedAdvertisingSource
            {
                configId = configId,
                ownerEntityProvider = owner,
                view = view,
            }
        );
        return source;
    }

    private static Mesh GroundRing => field ??= Shape.Build(shape => shape.Ring(V(0, 0.03f, 0), 1.05f, 1.22f, Glimmer));

    // Two specks at opposite corners: they give the watcher the cart's whole size and are too small to see.
    private static Mesh Bounds =>
        field ??= Shape.Build(shape =>
        {
            shape.Ball(V(-1.2f, 0, -0.9f), 0.01f, Wood, detail: 0);
            shape.Ball(V(1.2f, 3.2f, 0.9f), 0.01f, Wood, detail: 0);
        });

    private static Mesh Board =>
        field ??= Shape.Build(shape =>
        {
            foreach (var side in BothSides)
                shape.Box(V(side * 0.42f, 0.55f, 0.06f), V(0.12f, 1.1f, 0.12f), Wood);
            shape.Box(V(0, 0.08f, 0.06f), V(1.1f, 0.16f, 0.36f), Stone);
            shape.Add(Symbols.Screen, V(0, 1.35f, 0), scale: 1.05f);
        });

    private static Mesh CartModel =>
        field ??= Shape.Build(shape =>
        {
            // The bed on its wheels, with the shafts out at one end.
            shape.Box(V(0, 0.72f, 0), V(1.7f, 0.16f, 1.05f), Plank);
            foreach (var side in BothSides)
            {
                shape.Box(V(0, 0.98f, side * 0.5f), V(1.7f, 0.38f, 0.07f), Wood);
                shape.Box(V(side * 0.82f, 0.98f, 0), V(0.07f, 0.38f, 1.05f), Wood);
                shape.Rod(V(-0.8f, 0.66f, side * 0.3f), V(-1.75f, 0.4f, side * 0.26f), 0.05f, Wood);
                shape.Rod(
                    V(0.1f, 0.44f, side * 0.56f),
                    V(0.1f, 0.44f, side * 0.66f),
                    0.44f,
                    Wood,
                    sides: 14,
                    cap: Plank
                );
                shape.Rod(V(0.1f, 0.44f, side * 0.66f), V(0.1f, 0.44f, side * 0.71f), 0.1f, Steel, sides: 8);
            }

            // The load: a heap of coins and a chest.
            shape.Blob(V(-0.25f, 1.05f, 0.05f), V(0.5f, 0.28f, 0.38f), Gold, rough: 0.1f);
            for (var i = 0; i < 6; i++)
                shape.Ball(V(-0.55f + i * 0.12f, 1.3f, shape.Vary(-0.2f, 0.2f)), 0.08f, Gold, detail: 0);
            shape.Add(Props.Crate, V(0.45f, 0.8f, 0), yaw: 8, scale: 0.55f);

            // The awning on four poles.
            foreach (var x in BothSides)
            {
                foreach (var z in BothSides)
                    shape.Rod(V(x * 0.76f, 0.8f, z * 0.46f), V(x * 0.76f, 2.05f, z * 0.46f), 0.04f, Wood);
            }

            (float, float)[] gable = [(-0.6f, 0), (0.6f, 0), (0, 0.42f)];
            for (var i = 0; i < 4; i++)
            {
                using (shape.At(V((i - 1.5f) * 0.44f, 2, 0), yaw: 90))
                    shape.Slab(default, gable, 0.44f, i % 2 == 0 ? Cloth : Awning);
            }

            shape.Ball(V(0, 2.5f, 0), 0.1f, Gold, detail: 0);
        });
}
