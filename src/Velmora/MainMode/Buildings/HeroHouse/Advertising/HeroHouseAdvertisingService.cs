/*
 * Fits the shared gold advert service to the hero house: its config gives the terms,
 * HeroHouseAdvertisingData holds the next reward time, and a granted reward is announced by a
 * signal.
 */
using Velmora.MainMode.Buildings.Advertising;
using Velmora.MainMode.Buildings.HeroHouse.Configs;

namespace Velmora.MainMode.Buildings.HeroHouse.Advertising;

[InjectService(typeof(HeroHouseModule))]
public sealed class HeroHouseAdvertisingService(DataWorld world) : GoldAdvertisingService(world)
{
    public const string HouseAdId = "herohouse-ad";

    protected override RewardedGoldAdvertisingInfo Info => World.OneData<HeroHouseConfigData>().advertising;

    /// <summary>
    /// Returned by reference, so an assignment by the base class lands directly in the world's
    /// data.
    /// </summary>
    protected override ref DateTime NextRewardTime => ref World.OneData<HeroHouseAdvertisingData>().nextRewardTime;

    public override string GetAdId() => HouseAdId;

    protected override void RaiseGranted() => World.RiseEvent(new HeroHouseAdRewardGrantedSignal());
}
