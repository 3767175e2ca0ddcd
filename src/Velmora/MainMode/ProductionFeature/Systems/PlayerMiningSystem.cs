/*
 * Turns the hero's hit into a ProduceProductRequest on the node that he struck. FilterEvent lets
 * through the hits of a hero who has a view and a tool inventory, and ProcessInteraction asks
 * TryGetProductivity what the hit is worth. ProduceProductSystem then takes the request from the
 * node, so nothing is worn or spilled here.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.View;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.Events;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Components;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>The hero's hit yields as much as the node's tool gives, and nothing if he lacks that tool.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class PlayerMiningSystem : BaseMiningSystem
{
    private const int BareHandsProductivity = 1;

    protected override bool FilterEvent(OnHitResourceEvent ev) =>
        ev.interactor.With<PlayerComponent>().With<ViewComponent<PlayerView>>().With<ToolsInventory>();

    protected override void ProcessInteraction(Entity interactionEntity)
    {
        var (player, node) = interactionEntity.GetComponent<InteractionComponent>();
        if (TryGetProductivity(player, node, out var productivity))
            node.AddNewComponent(new ProduceProductRequest { count = productivity, owner = player });
    }

    private static bool TryGetProductivity(Entity interactorEntity, Entity productionEntity, out int productivity)
    {
        // Stands for a node without a ToolRequirement, whatever the hero carries. It is also what
        // a false result leaves behind, so a caller must go by the returned bool and not by the
        // number.
        productivity = BareHandsProductivity;
        if (!productionEntity.HasComponent<ToolRequirement>())
            return true;
        if (!interactorEntity.TryGetTool(productionEntity.GetComponent<ToolRequirement>().toolId, out var tool))
            return false;

        PlaySound(tool, interactorEntity);
        // The cast drops any fraction: 2.9 would count as 2.
        productivity = (int)tool.GetComponent<MiningTool>().productivity;
        return true;
    }
}
