/*
 * Holds the settings of the raft's upgrades by id, from which RaftUpgradeService takes the icon
 * for the station.
 */
using Velmora.Game.Common.Roster;

namespace Velmora.MainMode.Raft.Upgrades;

[InjectSo(typeof(MainModeModule), "RaftUpgradesRoster")]
public sealed class RaftUpgradesRoster
    : ScriptableIdentifiablesRoster<IdentifiablesRoster<RaftUpgradeSettings>, RaftUpgradeSettings>;
