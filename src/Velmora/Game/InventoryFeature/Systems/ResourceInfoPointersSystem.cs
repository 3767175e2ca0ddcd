using Velmora.Game.InventoryFeature.Events;
using Velmora.Game.InventoryFeature.Service;

namespace Velmora.Game.InventoryFeature.Systems;

/// <summary>Listens from the module's initialisation on, because the tap that asks has just closed the screen.</summary>
[EcsSystem(typeof(InventoryModule))]
public sealed class ResourceInfoPointersSystem : ISubscribeInitSystem<OnClickResourceItemInfoEvent>
{
    private ProductionsPointerService _pointers = null!;

    public void HandleEvent(OnClickResourceItemInfoEvent ev) =>
        _pointers.FindAndPointOnNearestProduction(ev.valuableItemID, ev.onFinishCallback);
}
