/*
 * Gives the shared upgrade screen logic the pier's screen and a single row to list. It belongs to
 * CentralPierUIModule, which is active while that screen is open.
 */
using Velmora.MainMode.Buildings.Systems;
using Velmora.MainMode.Buildings.View;
using Velmora.MainMode.UpgradeablesFeature.Providers;

namespace Velmora.MainMode.Buildings.CentralPier.UI;

[EcsSystem(typeof(CentralPierUIModule))]
public sealed class CentralPierScreenSystem : BaseUpgradeModuleScreenSystem<CentralPierUIModule>
{
    private UICentralPierInteractionScreen _screen = null!;

    protected override UIUpgradeModuleScreen Screen => _screen;

    protected override IEnumerable<IUpgradeableEntityInfoProvider> Rows() => [PierRow];
}
