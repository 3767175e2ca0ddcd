/*
 * Saves a production building and redraws its storage counter whenever a valuable count changes on
 * it. The save service is initialised in PreInit, and everything after that is driven by events.
 */
using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.Buildings.Production.Components;
using Velmora.MainMode.Buildings.Production.Service;
using Velmora.MainMode.Buildings.Production.Utils;

namespace Velmora.MainMode.Buildings.Production.Systems;

/// <summary>A stock that changes is saved and shown.</summary>
[EcsSystem(typeof(ProductionBuildingModule))]
public sealed class ProductionBuildingSaveSystem : IPreInitSystem, ISubscribeActivateSystem<ValuableCountChangedEvent>
{
    private ProductionBuildingSaveService _saveService = null!;

    public void PreInit() => _saveService.Init();

    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        // Holders that are not production buildings are passed over, since the counter below needs
        // the components of one.
        if (!ev.entity.With<ProductionBuilding>())
            return;

        _saveService.SaveBuilding(ev.entity);
        StorageUIHelper.UpdateStorageCounter(ev.entity);
    }
}
