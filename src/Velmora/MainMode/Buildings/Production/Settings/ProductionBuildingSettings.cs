/*
 * Joins a building id to the upgrade settings that accompany the capacity levels in its config.
 */
using Velmora.Game.Common.Roster;
using Velmora.MainMode.UpgradeablesFeature.Settings;

namespace Velmora.MainMode.Buildings.Production.Settings;

public sealed class ProductionBuildingSettings : Identifiable
{
    public required UpgradeSettings CapacityUpgradeSettings { get; init; }
}
