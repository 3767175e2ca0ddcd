/*
 * Gives the hero house's advert terms their own type, adding nothing to the base.
 */
using Velmora.MainMode.Buildings.Advertising;

namespace Velmora.MainMode.Buildings.HeroHouse.Configs;

public sealed class HeroHouseRewardedAdvertisingInfo : RewardedGoldAdvertisingInfo;
