using Platform.Drawing;
using Velmora.Game.Common.Roster;

namespace Velmora.MainMode.Raft.Upgrades;

/// <summary>One upgrade of the raft in its roster.</summary>
/// <remarks>Not <see cref="Buildings.CentralPier.Station.RaftUpgradeSettings"/>, the timing of the camera's visit to it.</remarks>
public sealed class RaftUpgradeSettings : Identifiable
{
    /// <summary>Shown at the station.</summary>
    public required Icon icon;
}
