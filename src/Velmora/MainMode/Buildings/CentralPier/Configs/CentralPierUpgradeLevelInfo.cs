/*
 * Gives the pier's capacity levels their own type, without new fields.
 */
using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.Buildings.CentralPier.Configs;

public sealed class CentralPierUpgradeLevelInfo : CapacityUpgradeLevelInfo;
