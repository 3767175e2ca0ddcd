/*
 * Roster of the production buildings' settings, which ProductionBuildingsAPI and
 * ProductionBuildingInitSystem index by building id.
 */
using Velmora.Game.Common.Roster;

namespace Velmora.MainMode.Buildings.Production.Settings;

[InjectSo(typeof(ProductionBuildingModule), "ProductionBuildingsSettings")]
public sealed class ProductionBuildingsSettings
    : ScriptableIdentifiablesRoster<IdentifiablesRoster<ProductionBuildingSettings>, ProductionBuildingSettings>;
