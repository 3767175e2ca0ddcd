/*
 * Builds an enemy's components from key and text pairs, for the spawning of enemies. Each key goes
 * first to the common deserializers, then to those that only enemies have, which also receive the
 * EnemySettings.
 */
using Velmora.Battle.EnemiesFeature.Configs;
using Velmora.Battle.EnemiesFeature.Settings;
using Velmora.Utils.Json;

namespace Velmora.Battle.EnemiesFeature.Service;

[InjectService(typeof(EnemiesModule))]
public sealed class EnemiesComponentsCreator : ComponentsCreatorExtended<IEnemyComponentDeserializer>
{
    /// <summary>The enemies' own deserializers are told which kind they are reading.</summary>
    public void AddComponent(Entity entity, string key, string json, EnemySettings enemySettings)
    {
        AddCommonComponent(entity, key, json);
        foreach (var deserializer in ExtendedFor(key))
            deserializer.AddComponent(entity, json, enemySettings);
    }
}
