using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.Buildings.Recycling.Info;

/// <summary>Its capacity is the reception's.</summary>
public sealed class RecyclingBuildingUpgradeLevelInfo : CapacityUpgradeLevelInfo;
