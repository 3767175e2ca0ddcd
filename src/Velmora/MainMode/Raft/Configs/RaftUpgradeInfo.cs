/*
 * Holds what one raft upgrade costs, as a value of RaftConfigData's upgrades dictionary.
 */
using Velmora.Game.ValuablesFeature.Data;

namespace Velmora.MainMode.Raft.Configs;

public struct RaftUpgradeInfo
{
    public PriceInfo price;
}
