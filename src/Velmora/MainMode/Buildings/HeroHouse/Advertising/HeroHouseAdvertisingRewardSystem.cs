/*
 * Runs the shared gold advert reward system with the hero house's own service.
 */
using Velmora.MainMode.Buildings.Advertising;

namespace Velmora.MainMode.Buildings.HeroHouse.Advertising;

[EcsSystem(typeof(HeroHouseModule))]
public sealed class HeroHouseAdvertisingRewardSystem : GoldAdvertisingRewardSystem
{
    private HeroHouseAdvertisingService _service = null!;

    protected override GoldAdvertisingService Service => _service;
}
