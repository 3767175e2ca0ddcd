/*
 * Turns the signal raised by the HUD's ResourceButton into the activation of InventoryModule,
 * whereas the equipment, menu and shop buttons activate their modules directly.
 */
using Velmora.Game.InventoryFeature;
using Velmora.Game.UI.Hud.Events;

namespace Velmora.Game.UI.Hud.Systems;

/// <summary>The HUD's backpack button opens the inventory.</summary>
[EcsSystem(typeof(GameModule))]
public sealed class UIHudInteractionSystem : ISubscribeActivateSystem<OnResourceInventoryButtonClickedSignal>
{
    private DataWorld _world = null!;

    public void HandleEvent(OnResourceInventoryButtonClickedSignal ev) => _world.ActivateModule<InventoryModule>();
}
