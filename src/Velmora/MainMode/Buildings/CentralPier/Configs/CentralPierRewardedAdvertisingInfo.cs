using Velmora.MainMode.Buildings.HeroHouse.Advertising;

namespace Velmora.MainMode.Buildings.CentralPier.Configs;

public sealed class CentralPierRewardedAdvertisingInfo : RewardedGoldAdvertisingInfo;
