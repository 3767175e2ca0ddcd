/*
 * Fits the shared gold advertising to the pier: the reward settings come from its config, and a
 * granted reward raises its own signal.
 */
using Velmora.MainMode.Buildings.Advertising;
using Velmora.MainMode.Buildings.CentralPier.Configs;

namespace Velmora.MainMode.Buildings.CentralPier.Advertising;

[InjectService(typeof(CentralPierModule))]
public sealed class CentralPierAdvertisingService(DataWorld world) : GoldAdvertisingService(world)
{
    public const string PierAdId = "centralPier_AD";

    protected override RewardedGoldAdvertisingInfo Info => World.OneData<CentralPierConfigData>().advertising;

    /// <summary>
    /// Returned by reference, so that an assignment by the base changes the world's data and not a
    /// copy.
    /// </summary>
    protected override ref DateTime NextRewardTime => ref World.OneData<CentralPierAdvertisingData>().nextRewardTime;

    public override string GetAdId() => PierAdId;

    protected override void RaiseGranted() => World.RiseEvent(new CentralPierAdRewardGrantedSignal());
}
