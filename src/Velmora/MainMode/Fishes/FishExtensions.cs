using Velmora.Game.Common.Hierarchy;
using Velmora.Game.Common.Hierarchy.Utils;
using Velmora.MainMode.Fishes.Components;
using Velmora.MainMode.Raft;

namespace Velmora.MainMode.Fishes;

public static class FishExtensions
{
    extension(DataWorld world)
    {
        /// <summary>False too in a game that was opened in a dungeon, and has had no raft yet.</summary>
        public bool HasFishingRod => world.GetModule<RaftModule>().API?.HasUpgrade(RaftAPI.FishingUpgradeId) ?? false;
    }

    extension(Entity fish)
    {
        internal Entity HomeZone => fish.GetComponent<ParentComponent>().entity;

        /// <summary>Leaves a plain world valuable, and room in its zone for another fish.</summary>
        internal void StopBeingFish()
        {
            fish.RemoveParent(fish.HomeZone);
            fish.RemoveComponent<Fish>();
        }
    }
}
