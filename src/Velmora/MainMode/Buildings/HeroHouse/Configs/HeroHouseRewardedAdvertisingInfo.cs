using Velmora.MainMode.Buildings.HeroHouse.Advertising;

namespace Velmora.MainMode.Buildings.HeroHouse.Configs;

public sealed class HeroHouseRewardedAdvertisingInfo : RewardedGoldAdvertisingInfo;
