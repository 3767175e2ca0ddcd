/*
 * Starts interactions between miners and nodes. Run passes over miners on the move and gives the
 * others to StartWork, which looks through the nodes and creates an interaction for each that
 * qualifies. CanInteract holds the full set of conditions: standing still, durability left, reach,
 * facing and, for the hero, a single kind of valuable. The interactions created here are what the
 * tool, bubble and visual systems respond to.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Systems;
using Velmora.Game.MovementFeature;
using Velmora.Game.Player.Components;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ToolsFeature.Events;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>A miner who stands still works at the nodes in front of him; the hero at those of one valuable only.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class ProductionInteractionDetectionSystem
    : BaseInteractionDetectionSystem,
        ISubscribeActivateSystem<OnToolPickedUpEvent>
{
    /// <summary>Of the hundreds of nodes only the few in reach of a standing miner get the whole test.</summary>
    public override void Run()
    {
        using var miners = GetInteractorQuery();
        using var nodes = GetInteractableQuery();
        foreach (var miner in miners.GetEntities())
        {
            if (!MovementUtils.IsEntityMoving(miner))
                StartWork(miner, nodes);
        }
    }

    /// <summary>A tool that arrives while he stands at its node makes him begin anew, this time with a swing.</summary>
    public void HandleEvent(OnToolPickedUpEvent ev)
    {
        // Ending the interactions is enough: a later Run finds him still standing there and
        // creates them anew, and PlayerMiningToolSystem then finds the tool in his inventory.
        using var interactions = _world.SelectMining(ev.pickuperEntity);
        foreach (var interaction in interactions.GetEntities())
            DestroyInteraction(interaction);
    }

    protected override DataQuery GetInteractorQuery() =>
        _world.Select<ProductionInteractor>().With<TransformComponent>();

    /// <summary>
    /// ProductionInitSystem adds the radius and the durability, so nodes it has not configured stay
    /// out and the tests below can read both components.
    /// </summary>
    protected override DataQuery GetInteractableQuery() =>
        _world
            .Select<ProductProducer>()
            .With<TransformComponent>()
            .With<InteractionRadius>()
            .With<DurabilityComponent>();

    protected override bool CanInteract(Entity interactor, Entity interactable) =>
        !MovementUtils.IsEntityMoving(interactor)
        && interactable.GetComponent<DurabilityComponent>().current > 0
        && IsInReach(interactor.Position, interactable)
        && IsFacing(interactor, interactable)
        && !(
            interactor.HasComponent<PlayerComponent>()
            && IsHasInteractionWithProductionOtherType(interactor, interactable)
        );

    private static bool IsInReach(Vector3 position, Entity node)
    {
        // Compares squares to spare a root for each node: a radius of 2 admits a squared distance
        // up to and including 4.
        var radius = node.GetComponent<InteractionRadius>().value;
        return Vector3.DistanceSquared(position, node.Position) <= radius * radius;
    }

    private static bool IsFacing(Entity miner, Entity node)
    {
        // The angle is that of the whole sector, hence the half. For 120 degrees the half is 60
        // and its cosine 0.5, so a node straight ahead (1) passes and one at his side (0) does
        // not.
        var halfSector = float.DegreesToRadians(miner.GetComponent<ProductionInteractor>().interactionAngle / 2);
        return Vector3.Dot(miner.Transform.Forward, (node.Position - miner.Position).Normalized())
            >= MathF.Cos(halfSector);
    }

    private static string ValuableOf(Entity node) => node.GetComponent<ProductProducer>().product.valuableId;

    private void StartWork(Entity miner, DataQuery nodes)
    {
        var position = miner.Position;
        foreach (var node in nodes.GetEntities())
        {
            // The cheap distance test comes first and rules out most work for far nodes; the
            // second keeps a pair from getting two interactions.
            if (IsInReach(position, node) && !IsInteractionExist(miner, node) && ValidateInteraction(miner, node))
                CreateInteraction(miner, node);
        }
    }

    private bool IsHasInteractionWithProductionOtherType(Entity hero, Entity node)
    {
        // With no interaction yet this finds nothing, so the first node sets the valuable. While
        // he works at "wood", another "wood" node is accepted and a "stone" node refused.
        using var others = _world
            .SelectMining(hero)
            .Where(
                ValuableOf(node),
                static (InteractionComponent pair, string id) => ValuableOf(pair.interactable) != id
            );
        return others.Any();
    }
}
