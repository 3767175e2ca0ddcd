using Velmora.MainMode.Buildings.Armory.Events;
using Velmora.MainMode.Buildings.Armory.Service;

namespace Velmora.MainMode.Buildings.Armory.Systems;

/// <summary>An armory is saved whenever its craft opens, advances or completes.</summary>
[EcsSystem(typeof(ArmoryModule))]
public sealed class ArmorySaveSystem
    : IInitSystem,
        ISubscribeActivateSystem<OnArmoryCraftInitializedEvent>,
        ISubscribeActivateSystem<OnArmoryCraftProgressChangedEvent>,
        ISubscribeActivateSystem<OnArmoryCraftCompletedEvent>
{
    private ArmorySaveService _saveService = null!;

    public void Init() => _saveService.Init();

    public void HandleEvent(OnArmoryCraftInitializedEvent ev) => _saveService.SaveArmory(ev.armoryEntity);

    public void HandleEvent(OnArmoryCraftProgressChangedEvent ev) => _saveService.SaveArmory(ev.armoryEntity);

    public void HandleEvent(OnArmoryCraftCompletedEvent ev) => _saveService.SaveArmory(ev.armoryEntity);
}
