/*
 * Turns the deactivation of the fishing module into a world event, so that listeners need not poll
 * the module's state.
 */
using Velmora.MainMode.Raft.Fishing.Events;

namespace Velmora.MainMode.Raft.Fishing.Systems;

[EcsSystem(typeof(FishingModule))]
public sealed class FishingDeactivationEmitterSystem : IDeactivateSystem
{
    private DataWorld _world = null!;

    public void Deactivate() => _world.RiseEvent(new OnFishingDeactivatedEvent());
}
