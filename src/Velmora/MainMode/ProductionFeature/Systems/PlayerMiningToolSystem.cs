/*
 * Drives the hero's choice of tool and his swing from the start and end of his interactions with
 * nodes. A new interaction leads to StartAnimation, which settles the tool, sets the node's flag
 * on his animator and remembers that flag in _swing. An ending one leads to StopAnimation, unless
 * he still works at another node. Both handlers first ask IsHeroMining, which turns away other
 * miners and things that are not nodes.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.Game.Player;
using Velmora.Game.Player.Components;
using Velmora.Game.Player.View;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Components;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>At a node the hero takes the right tool in hand, and swings it until he has left the last one.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class PlayerMiningToolSystem
    : ISubscribeActivateSystem<OnAfterInteractionCreatedEvent>,
        ISubscribeActivateSystem<OnBeforeInteractionDestroyedEvent>,
        IDestroySystem
{
    private DataWorld _world = null!;
    /// <summary>
    /// Hash of the animator flag that was last switched on, or null when there is none to switch
    /// off. StopAnimation depends on it, since it is told the hero but not the node.
    /// </summary>
    private int? _swing;

    public void HandleEvent(OnAfterInteractionCreatedEvent ev)
    {
        if (IsHeroMining(ev.interaction, out var hero, out var node) && hero.HasComponent<ToolsInventory>())
            StartAnimation(hero, node);
    }

    public void HandleEvent(OnBeforeInteractionDestroyedEvent ev)
    {
        if (IsHeroMining(ev.interaction, out var hero, out var node) && !IsMiningAnother(hero, node))
            StopAnimation(hero);
    }

    // Interactions end unannounced when the islands go, and the hero outlives them.
    public void Destroy() => StopAnimation(_world.Player);

    private static bool IsHeroMining(Entity interaction, out Entity hero, out Entity node)
    {
        (hero, node) = interaction.With<InteractionComponent>()
            ? interaction.GetComponent<InteractionComponent>()
            : default;
        return hero.With<PlayerComponent>().With<ViewComponent<PlayerView>>()
            && node.With<ProductProducer>().With<DurabilityComponent>();
    }

    private bool IsMiningAnother(Entity hero, Entity node)
    {
        // The event comes before the interaction is gone, so the ending pair may still be among
        // the results and has to be left out by its node's id.
        using var others = _world
            .SelectMining(hero)
            .Where(node.Id, static (InteractionComponent pair, int id) => pair.interactable.Id != id);
        return others.Any();
    }

    private void StartAnimation(Entity hero, Entity node)
    {
        var tools = _world.GetAPI<ToolsAPI, ToolsModule>();
        if (node.HasComponent<ToolRequirement>())
        {
            var toolId = node.GetComponent<ToolRequirement>().toolId;
            // Without the tool he keeps what he has in hand, and no swing starts.
            if (!tools.HasTool(hero, toolId))
                return;

            tools.SelectTool(toolId, hero);
        }
        else
            tools.DeselectAllTools(hero);

        _swing = node.GetComponent<ProductionComponent>().view.PlayerInteractionAnimatorParameterHash;
        hero.View<PlayerView>().Animator.SetBool(_swing.Value, true);
    }

    private void StopAnimation(Entity hero)
    {
        // A null _swing skips the animator, so a second call in a row changes nothing.
        if (_swing is { } swing && hero.IsAlive())
            hero.View<PlayerView>().Animator.SetBool(swing, false);
        _swing = null;
    }
}
