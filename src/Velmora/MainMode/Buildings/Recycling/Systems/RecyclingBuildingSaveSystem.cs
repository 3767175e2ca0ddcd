using Velmora.Game.ValuablesFeature.Events;
using Velmora.MainMode.Buildings.Recycling.Service;

namespace Velmora.MainMode.Buildings.Recycling.Systems;

/// <summary>
/// A building is saved whenever either storage changes. That covers the start and the end of a cycle, whose own events
/// come before the price is taken or the result added: a record written then would not add up.
/// </summary>
[EcsSystem(typeof(RecyclingModule))]
public sealed class RecyclingBuildingSaveSystem : IInitSystem, ISubscribeActivateSystem<ValuableCountChangedEvent>
{
    private RecyclingBuildingSaveService _saveService = null!;

    public void Init() => _saveService.Init();

    public void HandleEvent(ValuableCountChangedEvent ev)
    {
        if (ev.entity.TryGetRecyclingBuilding(out var building))
            _saveService.Save(building);
    }
}
