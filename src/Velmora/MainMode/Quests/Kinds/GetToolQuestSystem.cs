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
    : BaseQuestSystem<GetToolQuest>,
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

    public void HandleEvent(OnForgeCraftInitializedEvent ev)
    {
        if (IsCraftingForQuest(ev.forgeEntity))
            ShowPrice(ev.forgeEntity);
    }

    public void HandleEvent(OnForgeCraftProgressChangedEvent ev)
    {
        if (IsCraftingForQuest(ev.forgeEntity))
            UpdatePrice(ev.forgeEntity, ev.valuableId);
    }

    protected override void Review(GetToolQuest quest)
    {
        // The first quest starts before there is a hero.
        using var heroes = _world.Select<PlayerComponent>().With<ToolsInventory>();
        if (!heroes.TrySelectFirstEntity(out var hero))
            return;

        if (hero.TryGetTool(quest.toolId, out _))
            Complete();
        else if (quest.initForge)
            AskForge(quest.toolId);
    }

    private void AskForge(string toolId)
    {
        var forge = _world.GetAPI<ForgeAPI, ForgeModule>();
        if (!forge.IsCraftUnderWay(toolId) && !IsLyingReady(toolId))
            forge.InitForgeCraft(toolId);
    }

    // A craft that was saved as paid has dropped its tool by the time the forge reports.
    private bool IsLyingReady(string toolId)
    {
        using var tools = _world
            .Select<ToolComponent>()
            .Where(toolId, static (ToolComponent tool, string id) => tool.id == id);
        return tools.Any();
    }

    private bool IsCraftingForQuest(Entity forge) =>
        IsLive(out var quest) && forge.TryGetComponent(out ForgeCraft craft) && craft.toolId == quest.toolId;
}
