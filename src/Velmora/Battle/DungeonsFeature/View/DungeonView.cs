/*
 * Ties together the places where a dungeon's enemies and its hero start, as references set when
 * the template is built.
 */
using Velmora.Battle.EnemiesFeature.View;
using Velmora.Game.Player.View;

namespace Velmora.Battle.DungeonsFeature.View;

/// <summary>The root of a dungeon's template.</summary>
public sealed class DungeonView : Behaviour
{
    public required EnemiesSpawnPoints EnemySpawnPoints { get; init; }
    public required PlayerSpawnPoint PlayerSpawnPosition { get; init; }
}
