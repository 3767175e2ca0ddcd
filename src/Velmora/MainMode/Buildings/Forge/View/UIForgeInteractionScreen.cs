/*
 * Gives the forge an upgrade screen of its own type, so that it can be injected separately.
 */
using Velmora.MainMode.Buildings.View;

namespace Velmora.MainMode.Buildings.Forge.View;

[InjectMono(typeof(ForgeModule))]
public sealed class UIForgeInteractionScreen : UIUpgradeScreen;
