using Velmora.MainMode.Buildings.View;

namespace Velmora.MainMode.Buildings.CentralPier.UI;

[InjectMono(typeof(CentralPierModule))]
public sealed class UICentralPierInteractionScreen : UIUpgradeModuleScreen;
