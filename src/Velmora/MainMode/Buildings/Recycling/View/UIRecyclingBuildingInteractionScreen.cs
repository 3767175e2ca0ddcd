/*
 * Gives the recycling module its own screen type; the behaviour comes from UIBuildingScreen.
 */
using Velmora.MainMode.Buildings.View;

namespace Velmora.MainMode.Buildings.Recycling.View;

[InjectMono(typeof(RecyclingModule))]
public sealed class UIRecyclingBuildingInteractionScreen : UIBuildingScreen;
