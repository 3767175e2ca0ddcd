/*
 * Switches the pointer module on and off as the player boards and leaves the raft. It belongs to
 * MainModeModule, so it can react while the pointer module is inactive.
 */
using Velmora.MainMode.Raft.Events;

namespace Velmora.MainMode.MapPointers.Systems;

[EcsSystem(typeof(MainModeModule))]
public sealed class MapPointersActivateModuleSystem
    : ISubscribeActivateSystem<OnPlayerEnteredOntoRaftSignal>,
        ISubscribeActivateSystem<OnPlayerExitFromRaftSignal>
{
    private DataWorld _world = null!;

    public void HandleEvent(OnPlayerEnteredOntoRaftSignal ev) => _world.ActivateModule<MapPointersModule>();

    public void HandleEvent(OnPlayerExitFromRaftSignal ev) => _world.DeactivateModule<MapPointersModule>();
}
