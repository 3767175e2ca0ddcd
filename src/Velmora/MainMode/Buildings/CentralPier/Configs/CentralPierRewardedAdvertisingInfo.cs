/*
 * Gives the pier's gold advertising settings their own type, without new fields.
 */
using Velmora.MainMode.Buildings.Advertising;

namespace Velmora.MainMode.Buildings.CentralPier.Configs;

public sealed class CentralPierRewardedAdvertisingInfo : RewardedGoldAdvertisingInfo;
