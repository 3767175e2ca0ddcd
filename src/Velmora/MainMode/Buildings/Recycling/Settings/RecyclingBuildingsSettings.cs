/*
 * The roster in which the upgrade presentation of a recycling building is looked up by id.
 */
using Velmora.Game.Common.Roster;

namespace Velmora.MainMode.Buildings.Recycling.Settings;

[InjectSo(typeof(RecyclingModule), "RecyclingBuildingsSettings")]
public sealed class RecyclingBuildingsSettings
    : ScriptableIdentifiablesRoster<IdentifiablesRoster<RecyclingBuildingSettings>, RecyclingBuildingSettings>;
