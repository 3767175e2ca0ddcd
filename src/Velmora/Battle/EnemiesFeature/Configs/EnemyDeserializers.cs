/*
 * Turns the raw configuration text of an enemy's component into a component on its entity.
 * AddComponent passes the text and the kind of enemy to the two-argument Deserialize, and adds the
 * struct that comes back. The sealed classes at the end only bind a key to a component type.
 */
using Velmora.Battle.EnemiesFeature.Components;
using Velmora.Battle.EnemiesFeature.Settings;
using Velmora.Battle.FightFeature.Components;
using Velmora.Utils.Json;

namespace Velmora.Battle.EnemiesFeature.Configs;

/// <summary>A deserializer whose key counts only in the enemies' configuration.</summary>
public interface IEnemyComponentDeserializer : IComponentDeserializer
{
    void AddComponent(Entity entity, string raw, EnemySettings enemySettings);
}

/// <inheritdoc cref="IEnemyComponentDeserializer"/>
public abstract class BaseEnemyComponentDeserializer<T>(string key)
    : BaseComponentDeserializer<T>(key),
        IEnemyComponentDeserializer
    where T : struct
{
    public void AddComponent(Entity entity, string raw, EnemySettings enemySettings) =>
        entity.AddComponent(Deserialize(raw, enemySettings));

    /// <summary>
    /// Ignores the kind of enemy unless overridden, so a component whose value depends on
    /// EnemySettings needs its own override.
    /// </summary>
    protected virtual T Deserialize(string raw, EnemySettings enemySettings) => Deserialize(raw);
}

public sealed class AttackInfoDeserializer() : BaseEnemyComponentDeserializer<AttackerInfo>("attack");

public sealed class ExperienceDropDeserializer() : BaseEnemyComponentDeserializer<ExperienceDrop>("experienceDrop");
