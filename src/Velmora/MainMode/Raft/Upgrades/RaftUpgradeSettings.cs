using Platform.Drawing;
using Velmora.Game.Common.Roster;

namespace Velmora.MainMode.Raft.Upgrades;

public sealed class RaftUpgradeSettings : Identifiable
{
    /// <summary>Shown at the station.</summary>
    public required Icon icon;
}
