using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.Buildings.Recycling.Configs;

/// <summary>Its capacity is the reception's.</summary>
public sealed class RecyclingBuildingUpgradeLevelInfo : CapacityUpgradeLevelInfo;
