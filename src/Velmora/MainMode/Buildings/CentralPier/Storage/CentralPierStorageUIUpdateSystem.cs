/*
 * Redraws a storage's bubble when its stock changes, through the same PierStock.Show that drew it
 * at set-up. The whole stock is written again, not just the valuable that changed.
 */
using Velmora.Game.ValuablesFeature.Events;
using Velmora.Game.ValuablesFeature.Settings;
using Velmora.MainMode.Buildings.CentralPier.Components;

namespace Velmora.MainMode.Buildings.CentralPier.Storage;

[EcsSystem(typeof(CentralPierModule))]
public sealed class CentralPierStorageUIUpdateSystem : ISubscribeInitSystem<ValuableCountChangedEvent>
{
    private ValuablesSettings _valuables = null!;

    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        if (ev.entity.With<CentralPierStorageComponent>())
            PierStock.Show(ev.entity, _valuables);
    }
}
