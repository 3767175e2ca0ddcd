/*
 * Runs the shared gold reward system on CentralPierAdvertisingService, which supplies the pier's
 * ad id, reward settings and timer.
 */
using Velmora.MainMode.Buildings.Advertising;

namespace Velmora.MainMode.Buildings.CentralPier.Advertising;

[EcsSystem(typeof(CentralPierModule))]
public sealed class CentralPierAdvertisingRewardSystem : GoldAdvertisingRewardSystem
{
    private CentralPierAdvertisingService _service = null!;

    protected override GoldAdvertisingService Service => _service;
}
