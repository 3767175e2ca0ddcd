/*
 * Holds the hero house's config, which HeroHouseModule loads and validates during Setup.
 */
namespace Velmora.MainMode.Buildings.HeroHouse.Configs;

public struct HeroHouseConfigData
{
    public HeroHouseRewardedAdvertisingInfo advertising;
}
