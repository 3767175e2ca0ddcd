/*
 * Ties recycling buildings to their interaction screen; the behaviour itself comes from the base
 * class.
 */
using Velmora.MainMode.Buildings.Recycling.Components;
using Velmora.MainMode.Buildings.Recycling.View;
using Velmora.MainMode.Buildings.Systems;

namespace Velmora.MainMode.Buildings.Recycling.Systems;

[EcsSystem(typeof(RecyclingModule))]
public sealed class RecyclingBuildingInteractionSystem
    : BaseBuildingScreenSystem<RecyclingBuilding, UIRecyclingBuildingInteractionScreen>;
