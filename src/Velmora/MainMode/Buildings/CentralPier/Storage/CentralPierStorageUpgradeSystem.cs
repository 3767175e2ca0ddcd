/*
 * Copies the capacity of the applied level to the storages and leaves their stock alone. With 45
 * held, a drop from 50 to 40 makes RoomLeft -5, and workers are kept out until the stock falls
 * below 40.
 */
using Velmora.MainMode.Buildings.CentralPier.Components;
using Velmora.MainMode.Buildings.CentralPier.Configs;
using Velmora.MainMode.UpgradeablesFeature.Systems;

namespace Velmora.MainMode.Buildings.CentralPier.Storage;

/// <summary>The pier's level sets the capacity of every storage.</summary>
[EcsSystem(typeof(CentralPierModule))]
public sealed class CentralPierStorageUpgradeSystem
    : BaseApplyUpgradeSystem<CentralPierComponent, CentralPierUpgradeLevelInfo>
{
    protected override void Apply(Entity entity, CentralPierUpgradeLevelInfo level)
    {
        using var storages = _world.Select<CentralPierStorageComponent>();
        foreach (var storage in storages.GetEntities())
            storage.GetComponent<CentralPierStorageComponent>().capacity = level.capacity;
    }
}
