using Velmora.MainMode.NPC.Service;
using Velmora.MainMode.UpgradeablesFeature.Events;

namespace Velmora.MainMode.NPC.Systems;

/// <summary>Loads the workers' record, and saves a worker whose level has been bought.</summary>
[EcsSystem(typeof(NpcModule))]
public sealed class NpcUpgradeSaveSystem : IPreInitSystem, ISubscribeActivateSystem<OnEntityUpgradedEvent>
{
    private NpcSaveService _saveService = null!;

    public void PreInit() => _saveService.Init();

    public void HandleEvent(OnEntityUpgradedEvent ev)
    {
        if (ev.upgradeableEntity.TryGetWorkerOfMarker(out var worker))
            _saveService.SaveNpc(worker);
    }
}
