namespace Velmora.Battle.EnemiesFeature.View;

/// <summary>Stands above all the spawn points of a dungeon.</summary>
[InjectMono(typeof(BattleModule))]
public sealed class EnemiesSpawnPoints : Behaviour
{
    public IReadOnlyList<EnemySpawnPoint> GetSpawners() => SceneObject.FindAllInChildren<EnemySpawnPoint>();
}
