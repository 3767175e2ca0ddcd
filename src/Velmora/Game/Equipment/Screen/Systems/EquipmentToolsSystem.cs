/*
 * Hides the weapon on the hero's model and on the preview when a tool is selected, but leaves
 * EquipmentUsingTag in place, so the weapon still counts as worn.
 */
using Velmora.Game.Common.Components;
using Velmora.Game.Equipment.Screen.Service;
using Velmora.Game.Player.View;
using Velmora.MainMode.ToolsFeature.Events;

namespace Velmora.Game.Equipment.Screen.Systems;

/// <summary>The hero puts his weapon away when he takes up a tool.</summary>
[EcsSystem(typeof(EquipmentScreenModule))]
public sealed class EquipmentToolsSystem : ISubscribeInitSystem<OnInventoryToolSelectedEvent>
{
    private EquipmentScreenPlayerService _preview = null!;

    public void HandleEvent(OnInventoryToolSelectedEvent ev)
    {
        // Owners without a player view are ignored.
        if (!ev.inventoryOwnerEntity.TryGetComponent(out ViewComponent<PlayerView> hero))
            return;
        hero.view.EquipmentView.HideWeapon();
        _preview.HideWeapon();
    }
}
