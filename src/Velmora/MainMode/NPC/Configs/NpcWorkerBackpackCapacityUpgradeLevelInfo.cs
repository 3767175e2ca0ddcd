/*
 * Adds nothing to its base, but gives the levels in NpcWorkerConfig.capacityUpgrade a type of
 * their own.
 */
using Velmora.MainMode.UpgradeablesFeature.Configs;

namespace Velmora.MainMode.NPC.Configs;

public sealed class NpcWorkerBackpackCapacityUpgradeLevelInfo : CapacityUpgradeLevelInfo;
