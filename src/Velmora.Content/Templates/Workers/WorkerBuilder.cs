/*
 * Assembles the worker of one production building from the trade that WorkerKind lists for it. The
 * root holds the entity provider, body, collider, navigation agent and behaviour graph, while the
 * animated figure hangs below it with the tool in its right hand and the basket on its shoulder.
 * NpcView ties these together, and the entity's components, which refer to that view, are appended
 * to its prototype last.
 */
using Platform.Animation;
using Platform.Graphs;
using Platform.Navigation;
using Platform.Physics;
using Velmora.Content.Clips;
using Velmora.Content.Graphs;
using Velmora.Content.Models.Figures;
using Velmora.Content.Models.Items;
using Velmora.Game.Audio.Components;
using Velmora.Game.MovementFeature.View;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.NPC.View;
using Velmora.MainMode.TransfusionFeature.Components;

namespace Velmora.Content.Templates.Workers;

internal static class WorkerBuilder
{
    private const float Radius = 0.4f;
    private const float Height = 2.4f;
    private const float GoodsScale = 0.5f;

    // His only bubble says that the pier is full, while he waits on its store pad: it clears the pad's stock bubble.
    private const float BubbleHeight = Height + 2.1f;

    /// <summary>
    /// Relative to the building, since the worker is placed in its space.
    /// </summary>
    private static readonly Vector3 BesideDoor = new(-1.9f, 0, -3);

    /// <summary>Where goods lie in the basket, in the order in which it fills.</summary>
    private static readonly Vector3[] Heap =
    [
        new(-0.12f, 0.55f, 0),
        new(0.14f, 0.62f, -0.05f),
        new(0, 0.82f, -0.08f),
        new(-0.06f, 1.02f, -0.1f),
        new(0.06f, 1.22f, -0.12f),
    ];

    /// <summary>The worker of a production building, in that building's space.</summary>
    /// <param name="handOut">Where the building hands out its stock.</param>
    public static SceneObject Build(string buildingId, SceneObject handOut)
    {
        // Single throws unless exactly one trade names this building, so an unknown id fails here
        // at once.
        var kind = WorkerKind.All.Single(candidate => candidate.BuildingId == buildingId);
        var worker = new SceneObject(kind.Id, BesideDoor) { Layer = Layers.Worker };
        worker.Add(new EntityProvider { destroyEntityWhenDestroyed = true });
        worker.Add(new RigidBody { Kind = BodyKind.Kinematic });
        worker.Add(CapsuleCollider.Standing(Radius, Height));

        var figure = new Figure(kind.Look);
        var model = worker.Add(figure.Root);
        var animator = model.Add(new Animator(kind.Tool.Controller));
        var basket = figure.Shoulder("Basket", Tools.Basket);
        var view = worker.Add(
            new NpcView
            {
                Body = model,
                Tool = figure.Attach(figure.RightHand, "Tool", kind.Tool.Mesh),
                BackpackView = basket.Add(new NpcBackpackView { BackpackItems = [.. Heap.Select(Goods)] }),
                BubbleContainer = worker.Add(new SceneObject("Bubble", Vector3.UnitY * BubbleHeight)),
                Graph = worker.Add(new GraphOwner(() => WorkerGraph.Build(handOut))),
                Agent = worker.Add(new NavigationAgent()),
                AnimationView = model.Add(new NpcAnimationView(animator, model.AnimationEvents(), ClipEvents.Hit)),
                WalkerAnimation = model.Add(new WalkerAnimation { Animator = animator }),
            }
        );
        EntityPrototype components =
        [
            new NpcWorker { id = kind.Id, view = view },
            new TransformComponent(worker),
            new TransfusionSource { valuablesSourcePoint = basket },
            new OneClipComponent(kind.Tool.Hit),
        ];
        // Appended rather than assigned, so whatever the view's prototype already holds is kept.
        view.Prototype.components.AddRange(components.components);
        return worker;

        SceneObject Goods(Vector3 at, int index)
        {
            // Each piece is turned 50 degrees further than the last, from 0 to 200 for the five
            // places, so that equal meshes do not look stacked. The index follows the order of
            // Heap, and so does BackpackItems.
            var goods = figure.Attach(basket, "Goods", ValuableLooks.Of(kind.ValuableId).Drop, at);
            (goods.LocalScale, goods.LocalRotation) = (new(GoodsScale), Rotations.Yaw(index * 50));
            return goods;
        }
    }
}
