using Velmora.Game.Common.Roster;

namespace Velmora.MainMode.Islands;

/// <summary>The outer islands of all biomes.</summary>
[InjectMono(typeof(MainModeModule))]
public sealed class IslandsSpawnPoints : BaseRoster<IslandSpawnPoint>;
