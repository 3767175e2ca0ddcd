/*
 * Turns a click on a pier's button into an open screen. Clicks on other buildings are ignored, as
 * are clicks while the module is active, so the stored pier stays the same under an open screen.
 */
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.Events;

namespace Velmora.MainMode.Buildings.CentralPier.UI;

/// <summary>The pier's button opens its screen.</summary>
[EcsSystem(typeof(CentralPierModule))]
public sealed class CentralPierUIActivationSystem : ISubscribeActivateSystem<OnBuildingInteractionButtonClickedEvent>
{
    private DataWorld _world = null!;

    public void HandleEvent(OnBuildingInteractionButtonClickedEvent ev)
    {
        if (!ev.building.With<CentralPierComponent>() || _world.IsModuleActive<CentralPierUIModule>())
            return;

        // Stored before the activation, so that the screen's systems can find the pier from their
        // start.
        _world.ReplaceOneData(new CentralPierScreenData { centralPierEntity = ev.building });
        _world.ActivateModule<CentralPierUIModule>();
    }
}
