using Velmora.MainMode.Raft.Fishing.Systems;

namespace Velmora.MainMode.Raft.Fishing;

/// <summary>Active for as long as the hero holds the rod.</summary>
[Submodule(typeof(RaftModule), initWithParent: true, activeWithParent: false)]
[SystemOrder(
    typeof(FishingStartSystem),
    typeof(FishingDeactivationEmitterSystem),
    typeof(FishingStopSystem),
    typeof(FishingSystem),
    typeof(FishingTurnOffSystem)
)]
public sealed class FishingModule : BaseModule;
