/*
 * Turns a worker's hit into a request for products. FilterEvent keeps the hits made by workers,
 * FilterInteraction keeps the interactions with nodes that yield the worker's own valuable, and
 * ProcessInteraction puts the request on the node with the worker as its owner.
 */
using Velmora.Game.InteractionFeature.Components;
using Velmora.MainMode.NPC.Components;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Events;
using Velmora.MainMode.ProductionFeature.Systems;

namespace Velmora.MainMode.NPC.Systems;

/// <summary>A worker's hit asks for products at the nodes of his own valuable, since he could deliver no other.</summary>
[EcsSystem(typeof(NpcModule))]
public sealed class NpcMiningSystem : BaseMiningSystem
{
    protected override bool FilterEvent(OnHitResourceEvent ev) => ev.interactor.With<NpcWorker>();

    /// <summary>
    /// The base check comes first, so the components are read only for interactions that it lets
    /// through.
    /// </summary>
    protected override bool FilterInteraction(InteractionComponent interaction, int interactorId) =>
        base.FilterInteraction(interaction, interactorId)
        && interaction.interactable.GetComponent<ProductProducer>().product.valuableId
            == interaction.interactor.GetComponent<NpcWorker>().valuableId;

    protected override void ProcessInteraction(Entity interactionEntity)
    {
        var (worker, node) = interactionEntity.GetComponent<InteractionComponent>();
        // The cast drops the fraction: a productivity of 2.7 asks for 2 products.
        var count = (int)worker.GetComponent<NpcWorker>().productivity;
        node.AddNewComponent(new ProduceProductRequest { count = count, owner = worker });
        PlaySound(worker, worker);
    }
}
