using Velmora.Game.Player.Components;
using Velmora.MainMode.Buildings.Forge.Events;
using Velmora.MainMode.Player.Service;
using Velmora.MainMode.ToolsFeature.Components;
using Velmora.MainMode.ToolsFeature.Events;
using Velmora.MainMode.UpgradeablesFeature.Events;

namespace Velmora.MainMode.Player.Systems;

/// <summary>Saves a tool when the hero gets or improves it, and his choice when he takes one in hand.</summary>
[EcsSystem(typeof(MainModeModule))]
public sealed class PlayerToolsInventorySaveSystem
    : ISubscribeActivateSystem<OnToolPickedUpEvent>,
        ISubscribeActivateSystem<OnEntityUpgradedEvent>,
        ISubscribeActivateSystem<OnForgeCraftCompletedEvent>,
        ISubscribeActivateSystem<OnInventoryToolSelectedEvent>,
        ISubscribeActivateSystem<OnAllInventoryToolsDeselectedEvent>
{
    private PlayerToolsInventorySaveService _saves = null!;

    public void HandleEvent(OnToolPickedUpEvent ev)
    {
        if (ev.pickuperEntity.With<PlayerComponent>())
            _saves.SaveTool(ev.toolEntity);
    }

    public void HandleEvent(OnEntityUpgradedEvent ev)
    {
        if (ev.upgradeableEntity.With<ToolComponent>())
            _saves.SaveTool(ev.upgradeableEntity);
    }

    // It is paid for, so it is his even if he leaves before picking it up.
    public void HandleEvent(OnForgeCraftCompletedEvent ev) => _saves.SaveTool(ev.toolEntity);

    public void HandleEvent(OnInventoryToolSelectedEvent ev)
    {
        if (ev.inventoryOwnerEntity.With<PlayerComponent>())
            _saves.SaveSelectedTool(ev.toolEntity);
    }

    public void HandleEvent(OnAllInventoryToolsDeselectedEvent ev)
    {
        if (ev.inventoryOwnerEntity.With<PlayerComponent>())
            _saves.SaveSelectedTool(default);
    }
}
