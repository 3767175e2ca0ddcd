using Velmora.MainMode.Raft.Upgrades;

namespace Velmora.MainMode.Raft.Fishing.View;

/// <summary>The fishing gear, with the rod that stands on the raft while the hero does not hold it.</summary>
public sealed class FishingUpgradeView : RaftUpgradeView
{
    public required SceneObject FishingRod { get; init; }

    public void SetFishingRodActive(bool isActive) => FishingRod.IsActive = isActive;
}
