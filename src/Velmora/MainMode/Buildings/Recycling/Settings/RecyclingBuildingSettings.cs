/*
 * Holds how the capacity upgrade of one building is presented, under that building's id.
 */
using Velmora.Game.Common.Roster;
using Velmora.MainMode.UpgradeablesFeature.Settings;

namespace Velmora.MainMode.Buildings.Recycling.Settings;

public sealed class RecyclingBuildingSettings : Identifiable
{
    public required UpgradeSettings CapacityUpgradeSettings { get; init; }
}
