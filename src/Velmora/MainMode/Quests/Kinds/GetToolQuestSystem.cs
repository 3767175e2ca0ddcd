/*
 * Completes when the wanted tool is picked up, or when a review finds it in the hero's inventory.
 * Otherwise, if the quest's initForge is set, Review asks the forge for it through the base class,
 * which skips a craft under way and a tool already lying in the world. The base handlers answer
 * the forge's craft events by writing the price on the card.
 */
using Velmora.Game.Player.Components;
using Velmora.MainMode.Buildings.Forge;
using Velmora.MainMode.Buildings.Forge.Components;
using Velmora.MainMode.Buildings.Forge.Events;
using Velmora.MainMode.Quests.Components;
using Velmora.MainMode.ToolsFeature;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Events;

namespace Velmora.MainMode.Quests.Kinds;

/// <summary>Has the forge prepare the tool, shows what it still costs, and completes when the hero has it.</summary>
public sealed class GetToolQuestSystem
    : BaseCraftQuestSystem<GetToolQuest, ForgeCraft, OnForgeCraftInitializedEvent, OnForgeCraftProgressChangedEvent>,
        ISubscribeActivateSystem<OnToolPickedUpEvent>,
        ISubscribeActivateSystem<OnForgeInitializedEvent>,
        ISubscribeActivateSystem<OnForgeCraftInitializedEvent>,
        ISubscribeActivateSystem<OnForgeCraftProgressChangedEvent>
{
    public void HandleEvent(OnToolPickedUpEvent ev)
    {
        if (IsLive(out var quest) && quest.toolId == ev.toolEntity.GetComponent<ToolComponent>().id)
            Complete();
    }

    public void HandleEvent(OnForgeInitializedEvent ev) => Review();

    protected override void Review(GetToolQuest quest)
    {
        // The first quest starts before there is a hero.
        using var heroes = _world.Select<PlayerComponent>().With<ToolsInventory>();
        if (!heroes.TrySelectFirstEntity(out var hero))
            return;

        // With initForge unset, a quest whose tool is missing asks for nothing and waits for the
        // pickup or a later review.
        if (hero.TryGetTool(quest.toolId, out _))
            Complete();
        else if (quest.initForge)
            AskStation(quest.toolId);
    }

    protected override bool IsUnderWay(string toolId) => _world.GetAPI<ForgeAPI, ForgeModule>().IsCraftUnderWay(toolId);

    protected override bool IsLyingReady(string toolId)
    {
        // The query does not ask where the tool is. Review calls AskStation only after the hero
        // turned out to lack the tool, so a match here is one outside his inventory.
        using var tools = _world
            .Select<ToolComponent>()
            .Where(toolId, static (ToolComponent tool, string id) => tool.id == id);
        return tools.Any();
    }

    protected override void Open(string toolId) => _world.GetAPI<ForgeAPI, ForgeModule>().InitForgeCraft(toolId);

    protected override bool IsFor(GetToolQuest quest, ForgeCraft craft) => craft.toolId == quest.toolId;
}
