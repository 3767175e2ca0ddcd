/*
 * Gives ProductionBuildingConfig and BuildingUpgradeSystem their type of capacity level.
 */
using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.Buildings.Production.Configs;

public sealed class ProductionBuildingUpgradeLevelInfo : CapacityUpgradeLevelInfo;
