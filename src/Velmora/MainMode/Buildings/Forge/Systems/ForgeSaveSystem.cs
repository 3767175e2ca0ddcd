using Velmora.MainMode.Buildings.Forge.Events;
using Velmora.MainMode.Buildings.Forge.Service;

namespace Velmora.MainMode.Buildings.Forge.Systems;

/// <summary>A forge is saved whenever its craft opens, advances or completes.</summary>
[EcsSystem(typeof(ForgeModule))]
public sealed class ForgeSaveSystem
    : IInitSystem,
        ISubscribeActivateSystem<OnForgeCraftInitializedEvent>,
        ISubscribeActivateSystem<OnForgeCraftProgressChangedEvent>,
        ISubscribeActivateSystem<OnForgeCraftCompletedEvent>
{
    private ForgeSaveService _saveService = null!;

    public void Init() => _saveService.Init();

    public void HandleEvent(OnForgeCraftInitializedEvent ev) => _saveService.SaveForge(ev.forgeEntity);

    public void HandleEvent(OnForgeCraftProgressChangedEvent ev) => _saveService.SaveForge(ev.forgeEntity);

    public void HandleEvent(OnForgeCraftCompletedEvent ev) => _saveService.SaveForge(ev.forgeEntity);
}
