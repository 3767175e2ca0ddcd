/*
 * Saves a forge when its craft is opened, paid into or completed. The base system receives the
 * three events and calls Save, which passes the forge on to ForgeSaveService.
 */
using Velmora.MainMode.Buildings.Crafting;
using Velmora.MainMode.Buildings.Forge.Events;
using Velmora.MainMode.Buildings.Forge.Service;

namespace Velmora.MainMode.Buildings.Forge.Systems;

[EcsSystem(typeof(ForgeModule))]
public sealed class ForgeSaveSystem
    : BaseCraftSaveSystem<OnForgeCraftInitializedEvent, OnForgeCraftProgressChangedEvent, OnForgeCraftCompletedEvent>,
        ISubscribeActivateSystem<OnForgeCraftInitializedEvent>,
        ISubscribeActivateSystem<OnForgeCraftProgressChangedEvent>,
        ISubscribeActivateSystem<OnForgeCraftCompletedEvent>
{
    private ForgeSaveService _saveService = null!;

    /// <summary>
    /// The service is set up from here, as part of this system's own Init.
    /// </summary>
    public override void Init() => _saveService.Init();

    protected override void Save(Entity forge) => _saveService.SaveForge(forge);
}
