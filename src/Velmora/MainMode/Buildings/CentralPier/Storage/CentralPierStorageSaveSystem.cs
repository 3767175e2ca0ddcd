/*
 * Loads the record in PreInit, before storages ask for their stock in Run, and saves it after each
 * count change on a pier's storage. Changes on other entities, such as the hero, are passed over.
 */
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.Buildings.CentralPier.Components;

namespace Velmora.MainMode.Buildings.CentralPier.Storage;

[EcsSystem(typeof(CentralPierModule))]
public sealed class CentralPierStorageSaveSystem : IPreInitSystem, ISubscribeActivateSystem<ValuableCountChangedEvent>
{
    private CentralPierStorageSaveService _saveService = null!;

    public void PreInit() => _saveService.Init();

    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        if (ev.entity.With<CentralPierStorageComponent>())
            _saveService.SaveStorage(ev.entity);
    }
}
