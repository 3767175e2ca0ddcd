/*
 * Shows and hides the one bubble that names a missing tool. Run looks for an interaction of the
 * hero with something that has a ToolRequirement, and if he lacks that tool it spawns the view and
 * puts a ToolRequirementViewLink on him. The link records which object the bubble belongs to and
 * keeps Run from spawning it again. When the interaction with that object ends, or the system is
 * destroyed, the view and the link go together.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.InteractionFeature.Components;
using Velmora.Game.InteractionFeature.Events;
using Velmora.Game.Player;
using Velmora.Game.Player.View;
using Velmora.Game.UI.WorldToScreen;
using Velmora.MainMode.ProductionFeature.Components;
using Velmora.MainMode.ProductionFeature.View;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Settings;

namespace Velmora.MainMode.ProductionFeature.Systems;

/// <summary>While the hero stands at something that he lacks the tool for, a bubble over him shows that tool.</summary>
[EcsSystem(typeof(ProductionModule))]
public sealed class ProductionInteractionUISystem
    : IRunSystem,
        ISubscribeActivateSystem<OnBeforeInteractionDestroyedEvent>,
        IDestroySystem
{
    private DataWorld _world = null!;
    private UIToolRequirementView _view = null!;
    private ToolsSettings _tools = null!;

    public void Run()
    {
        // The link is the sign that the bubble is up, so the search below is spared while it
        // shows.
        var hero = _world.Player;
        if (hero.HasComponent<ToolRequirementViewLink>())
            return;

        using var needingTools = _world
            .Select<InteractionComponent>()
            .Where(
                hero.Id,
                static (InteractionComponent pair, int id) =>
                    pair.interactor.Id == id && pair.interactable.With<ToolRequirement>()
            );
        if (!needingTools.TrySelectFirst(out InteractionComponent interaction))
            return;

        var toolId = interaction.interactable.GetComponent<ToolRequirement>().toolId;
        if (hero.TryGetTool(toolId, out _))
            return;

        SpawnRequirementView(toolId, hero.View<PlayerView>().UIContainer);
        hero.AddComponent(new ToolRequirementViewLink { interactableEntity = interaction.interactable });
    }

    public void HandleEvent(OnBeforeInteractionDestroyedEvent ev)
    {
        if (!ev.interaction.With<InteractionComponent>())
            return;

        var (interactor, interactable) = ev.interaction.GetComponent<InteractionComponent>();
        // He may leave one object while the bubble speaks of another, so the ids must match before
        // it is taken down.
        if (
            interactor.Where(
                interactable.Id,
                static (ToolRequirementViewLink link, int id) => link.interactableEntity.Id == id
            )
        )
            UnspawnRequirementView();
    }

    public void Destroy() => UnspawnRequirementView();

    private void SpawnRequirementView(string toolId, SceneObject anchor)
    {
        _view.SetIcon(_tools[toolId].Icon).Show();
        // The entity that follows the hero is kept in the view, where UnspawnRequirementView looks
        // for it.
        _view.Entity = WorldToScreenBuilder.Create(_world, _view.SceneObject).FollowTransform(anchor).Entity;
    }

    private void UnspawnRequirementView()
    {
        // The link is cleared before the early return, so Run can show a bubble again even if the
        // following entity is already gone. Destroy may also come here with no bubble up.
        _world.GetEcsTable<ToolRequirementViewLink>().ClearTable();
        if (!_view.Entity.IsAlive())
            return;

        _view.Entity.Destroy();
        _view.Hide();
    }
}
