/*
 * Collects the BuildingSettings entries in one injectable roster, looked up by building id.
 */
using Velmora.Game.Common.Roster;

namespace Velmora.MainMode.Buildings.Settings;

[InjectSo(typeof(BuildingModule), "BuildingsSettings")]
public sealed class BuildingsSettings
    : ScriptableIdentifiablesRoster<IdentifiablesRoster<BuildingSettings>, BuildingSettings>;
