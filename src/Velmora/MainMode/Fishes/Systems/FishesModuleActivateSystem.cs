/*
 * Checks for the rod after a raft upgrade, whichever it was. It belongs to MainModeModule, since
 * FishesModule may still be inactive then.
 */
using Velmora.MainMode.Buildings.CentralPier.Station;

namespace Velmora.MainMode.Fishes.Systems;

/// <summary>Buying the rod wakes the shoals at once.</summary>
[EcsSystem(typeof(MainModeModule))]
public sealed class FishesModuleActivateSystem : IRunEventSystem<OnRaftUpgradeFinishedEvent>
{
    private DataWorld _world = null!;

    public void RunEvent(OnRaftUpgradeFinishedEvent ev) =>
        _world.GetAPI<FishesAPI, FishesModule>().EnsureFishesModuleActivation();
}
