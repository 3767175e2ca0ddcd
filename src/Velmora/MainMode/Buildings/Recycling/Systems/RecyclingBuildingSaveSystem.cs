using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.Buildings.Recycling.Events;
using Velmora.MainMode.Buildings.Recycling.Service;

namespace Velmora.MainMode.Buildings.Recycling.Systems;

/// <summary>A building is saved when a cycle starts or ends, and when either storage changes.</summary>
[EcsSystem(typeof(RecyclingModule))]
public sealed class RecyclingBuildingSaveSystem
    : IInitSystem,
        ISubscribeActivateSystem<OnRecyclingStartedEvent>,
        ISubscribeActivateSystem<OnRecyclingCompletedEvent>,
        ISubscribeActivateSystem<ValuableCountChangedEvent>
{
    private RecyclingBuildingSaveService _saveService = null!;

    public void Init() => _saveService.Init();

    public void HandleEvent(OnRecyclingStartedEvent ev) => _saveService.Save(ev.buildingEntity);

    public void HandleEvent(OnRecyclingCompletedEvent ev) => _saveService.Save(ev.buildingEntity);

    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        if (ev.entity.TryGetRecyclingBuilding(out var building))
            _saveService.Save(building);
    }
}
