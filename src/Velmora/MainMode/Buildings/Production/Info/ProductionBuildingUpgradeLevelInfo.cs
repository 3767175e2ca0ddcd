/*
 * Separate from its namesake in Production.Configs, which BuildingUpgradeSystem uses.
 */
using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.Buildings.Production.Info;

public sealed class ProductionBuildingUpgradeLevelInfo : CapacityUpgradeLevelInfo;
